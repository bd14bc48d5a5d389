using Marktide.Server.Accounts;
using Marktide.Server.Core;

namespace Marktide.Client.Tests.City.Map;

/// <summary>The player of the city journeys.</summary>
internal static class CityFixture
{
    public static void Arrange(Player player)
    {
        var profile = player.Profile;
        (profile.Money, profile.Gems, profile.Population, profile.Builders) = (12500, 50, 40, 2);
        (profile.Level, profile.Experience, profile.Cups) = (3, 75, 3 * Profile.CupsPerRank);
    }

    /// <summary>Starts at the city and waits for the clouds to part.</summary>
    public static void Start(GameDriver game, Action<Player>? arrange = null)
    {
        game.StartAtMap(arrange ?? Arrange);
        game.Wait(CloudCurtain.DURATION + 0.2f);
    }

    /// <summary>The views of a type in the order that they were built, the one being placed last.</summary>
    public static Building2dController View(BuildingType type, int index = 0) =>
        MapController
            .sInstance.GetBuildings()
            .Values.Where(view => view.GetBuildingType() == type)
            .OrderBy(view => view.GetBuildingId() < 0 ? int.MaxValue : view.GetBuildingId())
            .ElementAt(index);

    /// <summary>Where the middle of a building's picture shows.</summary>
    public static Vector2 ScreenPoint(Building2dController view) =>
        Camera.Main!.WorldToScreen(view.GetCenterPosition() + new Vector3(0.5f, 0.707f, 0.5f) * 1.2f);
}
