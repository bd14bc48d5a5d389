using Marktide.Server.Raids;

namespace Marktide.Server.Rivals;

/// <summary>Who may raid whom.</summary>
internal sealed class RaidPool
{
    private const int LevelReach = 2;

    // The players of a headquarters level that were seen most lately; older ones wait for their next visit.
    private const int WatchedPerLevel = 200;

    public int TutorialRivalId { get; set; }

    public static bool IsTutorialRival(Player player) => player.Id == player.World.Peek<RaidPool>().TutorialRivalId;

    /// <summary>Every player who is out in the world, which those in the tutorial are not.</summary>
    public static IEnumerable<int> Everyone(World world) =>
        world
            .PlayerIds.Except([world.Peek<RaidPool>().TutorialRivalId])
            .Where(id => world.Peek<Profile>(id).IsTutorialCompleted);

    public static List<int> Of(Player raider)
    {
        var world = raider.World;
        if (!raider.Profile.IsTutorialCompleted)
            return [world.Peek<RaidPool>().TutorialRivalId];
        var level = raider.City.Headquarters.Level;
        var tutorialRivalId = world.Peek<RaidPool>().TutorialRivalId;
        return
        [
            .. Enumerable
                .Range(level - LevelReach, 2 * LevelReach + 1)
                .SelectMany(near => world.Documents.Read<List<int>>(KeyOf(near)) ?? [])
                .Distinct()
                .Where(id => id != raider.Id && id != tutorialRivalId && IsExposed(world, id, raider.Id))
                .Where(id => Math.Abs(world.Peek<CityState>(id).Headquarters.Level - level) <= LevelReach),
        ];
    }

    /// <summary>Puts the player among the latest of its headquarters level, where raiders look for rivals.</summary>
    public static void Enlist(Player player)
    {
        if (player.Profile.IsTutorialCompleted && !IsTutorialRival(player))
            Enlist(player.World, player.Id, player.City.Headquarters.Level);
    }

    private static void Enlist(World world, int playerId, int level)
    {
        var watched = world.Documents.Edit<List<int>>(KeyOf(level));
        watched.Remove(playerId);
        watched.Add(playerId);
        if (watched.Count > WatchedPerLevel)
            watched.RemoveAt(0);
    }

    /// <summary>A world stored before the pool had lists of its own is sorted into them once, at its start.</summary>
    public static void IndexAll(World world)
    {
        if (world.Peek<PoolLists>().IsBuilt)
            return;
        foreach (var id in Everyone(world))
            Enlist(world, id, world.Peek<CityState>(id).Headquarters.Level);
        world.State<PoolLists>().IsBuilt = true;
    }

    private static string KeyOf(int level) => $"pool/{level}";

    private static bool IsExposed(World world, int playerId, int raiderId)
    {
        var profile = world.Peek<Profile>(playerId);
        var isBeingRaided =
            profile.AttackStart + RaidRules.GameSeconds > world.Now
            || world.Peek<RaidHold>(playerId).IsHeldFrom(raiderId, world.Now);
        return profile.ShieldEnd <= world.Now && !isBeingRaided && !world.Pushes.IsOnline(playerId);
    }

    private sealed class PoolLists
    {
        public bool IsBuilt { get; set; }
    }
}
