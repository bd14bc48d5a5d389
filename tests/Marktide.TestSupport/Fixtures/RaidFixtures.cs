using Marktide.Server.City;
using Marktide.Server.Core;
using Marktide.Server.Raids;
using Marktide.Server.Rivals;
using Marktide.Shared.Rules.Buildings;

namespace Marktide.Server.Fixtures;

public static class RaidFixtures
{
    /// <summary>Adds a simulated rival with only a headquarters at (23, 23) and a defence building at (24, 31).</summary>
    public static int CreateRival(this LocalServer server, string name, Action<Player> arrange) =>
        server.World.Transact(() =>
        {
            var rival = SimulatedRival.Create(server.World, name, level: 1, server.World.Random);
            rival.Place(BuildingType.CENTRAL, 23, 23);
            rival.Place(BuildingType.DEFENCE, 24, 31);
            arrange(rival);
            RaidPool.Enlist(rival);
            TopBoard.Consider(rival);
            return rival.Id;
        });

    /// <summary>Shields every other simulated rival for good, which leaves these as the raid pool.</summary>
    public static void KeepOnlyRivals(this LocalServer server, params int[] rivalIds) =>
        server.World.Transact(() =>
        {
            foreach (var id in server.World.PlayerIds.Except(rivalIds))
            {
                if (server.World.Find(id)!.Profile is { IsSimulated: true } profile)
                    profile.ShieldEnd = int.MaxValue;
            }
        });

    /// <summary>Stops a building as a raid would.</summary>
    public static void Wreck(this Player player, Building building, int repairSeconds) =>
        Looting.Wreck(player, building, repairSeconds);

    /// <summary>Writes a raid into both histories in which each of the rival's shops lost this much.</summary>
    public static void RecordRaid(this Player raider, Player rival, int money, int customers, int energy)
    {
        var hits = rival
            .City.Buildings.Where(building => building.Config.businessBuilding)
            .Select(shop => RaidRecord.Hit.On(shop, raider.Now, customers, money));
        var record = RaidRecord.Of(raider, rival, energy, [.. hits]);
        raider.State<RaidHistory>().Add(record);
        rival.State<RaidHistory>().Add(record.AsSufferedFrom(raider));
    }
}
