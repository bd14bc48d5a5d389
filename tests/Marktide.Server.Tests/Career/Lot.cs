/*
 * Turns one short-keyed building object from a reply into an immutable snapshot, which goes stale
 * once the building changes on the server.
 */
using System.Text.Json.Nodes;

namespace Marktide.Server.Tests.Career;

/// <summary>A building as the scripted player knows it from a reply.</summary>
internal sealed record Lot(int Id, BuildingType Type, int Level, int? BusyUntil, Footprint Footprint)
{
    public BuildingTypeConfig Config => Building.ConfigOf(Type);

    public BuildingTypeConfigLevel LevelConfig => Config.GetLevel(Level)!;

    /// <summary>
    /// "j" is read only while "k" is true, so callers can test BusyUntil for null.
    /// </summary>
    public static Lot Read(JsonNode wire)
    {
        var type = (BuildingType)wire.Int("b");
        return new(
            wire.Int("a"),
            type,
            wire.Int("i"),
            wire.Bool("k") ? wire.Int("j") : null,
            Footprint.Of(type, wire.Int("u"), wire.Int("v"))
        );
    }
}
