using Marktide.Server.Raids;

namespace Marktide.Server.Rivals;

/// <summary>Who may raid whom.</summary>
internal sealed class RaidPool
{
    private const int LevelReach = 2;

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
        return
        [
            .. Everyone(world)
                .Where(id => id != raider.Id && IsExposed(world, id, raider.Id))
                .Where(id => Math.Abs(world.Peek<CityState>(id).Headquarters.Level - level) <= LevelReach),
        ];
    }

    private static bool IsExposed(World world, int playerId, int raiderId)
    {
        var profile = world.Peek<Profile>(playerId);
        var isBeingRaided =
            profile.AttackStart + RaidRules.GameSeconds > world.Now
            || world.Peek<RaidHold>(playerId).IsHeldFrom(raiderId, world.Now);
        return profile.ShieldEnd <= world.Now && !isBeingRaided && !world.Pushes.IsOnline(playerId);
    }
}
