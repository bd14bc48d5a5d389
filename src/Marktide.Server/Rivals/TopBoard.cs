namespace Marktide.Server.Rivals;

/// <summary>
/// The players who may stand on the top list, so that it is read without a look at everybody. Experience and cups
/// only grow, so a player who is seen after their progress, at a deed or a login, takes the place they earned.
/// </summary>
internal sealed class TopBoard
{
    public const int Places = 200;

    public List<int> PlayerIds { get; set; } = [];

    public bool IsBuilt { get; set; }

    public static IReadOnlyList<int> Of(World world) => world.Peek<TopBoard>().PlayerIds;

    public static void Consider(Player player)
    {
        if (player.Profile.IsTutorialCompleted && !RaidPool.IsTutorialRival(player))
            Consider(player.World, player.Id);
    }

    /// <summary>A world stored before the board is sorted onto it once, at its start.</summary>
    public static void IndexAll(World world)
    {
        if (world.Peek<TopBoard>().IsBuilt)
            return;
        foreach (var id in RaidPool.Everyone(world))
            Consider(world, id);
        world.State<TopBoard>().IsBuilt = true;
    }

    public static (int, int, int) Standing(World world, int playerId) =>
        world.Peek<Profile>(playerId) is var profile ? (profile.Level, profile.Experience, profile.Cups) : default;

    private static void Consider(World world, int playerId)
    {
        var board = world.Peek<TopBoard>().PlayerIds;
        if (board.Contains(playerId))
            return;
        if (board.Count < Places)
        {
            world.State<TopBoard>().PlayerIds.Add(playerId);
            return;
        }
        var weakest = board.MinBy(id => Standing(world, id));
        if (Standing(world, playerId).CompareTo(Standing(world, weakest)) > 0)
        {
            var places = world.State<TopBoard>().PlayerIds;
            places[places.IndexOf(weakest)] = playerId;
        }
    }
}
