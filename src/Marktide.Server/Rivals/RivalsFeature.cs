namespace Marktide.Server.Rivals;

/// <summary>The simulated players who fill the leaderboard and the raid pool.</summary>
internal sealed class RivalsFeature : Feature
{
    private const int TopList = 1;
    private const int RaidList = 2;
    private const int ListLength = 100;

    // The clans are made of these players.
    public override int Order => -10;

    public override void Map(Routes routes) => routes.Post("leaderboard/{leaderboardTypeId}", Leaderboard);

    public override void OnDeed(Player player, Deed deed, int amount) => TopBoard.Consider(player);

    /// <summary>A new headquarters level brings other rivals into reach, and the player into theirs.</summary>
    public override void OnBuildingFinished(Player player, Building building)
    {
        if (building.Type == BuildingType.CENTRAL)
            RaidPool.Enlist(player);
    }

    public override void Seed(World world)
    {
        // Every world has the same rivals, whatever its seed.
        var random = new Random(2718);
        foreach (var (index, name) in RivalNames.All.Index())
        {
            // Four rivals at each of the first four levels, where players spend their first days, and three above.
            var level = index < 16 ? 1 + index / 4 : 5 + (index - 16) / 3;
            var rival = SimulatedRival.Create(world, name, level, random);
            var enclosure = (Enclosure)(index % 4);
            var isDefended = level > 3 || enclosure is Enclosure.Hedge or Enclosure.Corners;
            new CityPlanner(rival, level, enclosure, random).Build(isDefended);
            SimulatedRival.Restock(rival, atOnce: true);
        }
        SeedTutorialRival(world, random);
    }

    // One shop and nothing else to loot, so that the tutorial's raid ends as soon as that falls.
    private static void SeedTutorialRival(World world, Random random)
    {
        var rival = SimulatedRival.Create(world, RivalNames.TutorialRival, level: 1, random);
        rival.Place(BuildingType.CENTRAL, 27, 27);
        rival.Place(BuildingType.MARKET, 18, 19);
        rival.Place(BuildingType.DEFENCE, 19, 28);
        foreach (var z in (int[])[18, 21, 24])
            rival.Place(BuildingType.TREE_SMALL, 29, z);
        SimulatedRival.Restock(rival, atOnce: true);
        world.State<RaidPool>().TutorialRivalId = rival.Id;
    }

    private static IEnumerable<LeaderboardRow> Leaderboard(Player player, int leaderboardTypeId)
    {
        Require(leaderboardTypeId is TopList or RaidList);
        var world = player.World;
        IEnumerable<int> others = leaderboardTypeId == TopList ? TopBoard.Of(world) : RaidPool.Of(player);
        return others
            .Union([player.Id])
            .Select(id => (Id: id, Profile: world.Peek<Profile>(id)))
            .OrderByDescending(entry => (entry.Profile.Level, entry.Profile.Experience, entry.Profile.Cups))
            .Take(ListLength)
            // The leaderboard screen shows a row's experience as its level.
            .Select(
                (entry, at) => LeaderboardRow.Of(world, entry.Id, at + 1) with { Experience = entry.Profile.Level }
            );
    }
}
