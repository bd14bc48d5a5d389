/*
 * Checks the rivals the server's world offers: the ranking players see and the layout of the
 * cities they visit. The leaderboard is read through requests, while the cities are taken straight
 * from the world inside one transaction. Reachable then walks each city so that the test can tell
 * whether its buildings can be got at.
 */
namespace Marktide.Server.Tests.Rivals;

public class RivalTests : ServerTest
{
    [Fact]
    public async Task TheLeaderboardIsRankedAndShowsLevelsAsExperience()
    {
        var player = await NewPlayer(p => p.Profile.Experience = 33);
        var rows = (await player.Post("leaderboard/1").Ok()).Items();

        Assert.True(rows.Count > 30);
        Assert.Distinct(rows.Select(row => row.Text("username")));
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.Int("rowNumber")));
        // Rows show the level in place of experience, highest first: levels 9, 7, 7 must read as
        // experience 9, 7, 7. The player's own building reply still gives the true 33.
        Assert.Equal(rows.Select(row => row.Int("level")).OrderDescending(), rows.Select(row => row.Int("experience")));
        Assert.All(rows, row => Assert.InRange(row.Int("rank"), 1, 5));
        Assert.Equal(33, (await player.Post("building").Ok())["user"]!.Int("experience"));
    }

    [Fact]
    public void EveryCityIsValidAndCanBeWalkedThroughTwoAbreast()
    {
        var cities = Server.World.Transact(() => Server.World.PlayerIds.Select(Server.World.Peek<CityState>).ToList());
        Assert.Contains(cities, city => city.OfType(BuildingType.BUSH_CUBE).Count() > 50);
        foreach (var city in cities)
        {
            Assert.Single(city.OfType(BuildingType.DEFENCE));
            Assert.Contains(city.Buildings, building => building.Till > 0);
            // A building always overlaps its own footprint, so it is left out of its own check.
            Assert.All(city.Buildings, building => Assert.True(city.IsFree(building.Footprint, except: building)));
            var reachable = Reachable(city);
            // Growing a reached spot by one cell makes it overlap a building it merely touches.
            foreach (var building in city.Buildings.Where(building => building.Footprint.Size > 1))
                Assert.Contains(reachable, spot => spot.Grown(1).Overlaps(building.Footprint));
        }
    }

    /// <summary>
    /// Flood fill with a walker two cells wide, moved one cell at a time from the corner. A spot
    /// can be pushed several times, so it is checked when popped. The fill ends only where IsFree
    /// says no, and a blocked start gives an empty set.
    /// </summary>
    private static HashSet<Footprint> Reachable(CityState city)
    {
        HashSet<Footprint> reached = [];
        Stack<Footprint> open = new([new(0, 0, 2)]);
        while (open.TryPop(out var spot))
        {
            if (reached.Contains(spot) || !city.IsFree(spot))
                continue;
            reached.Add(spot);
            foreach (var (dx, dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                open.Push(spot with { X = spot.X + dx, Z = spot.Z + dz });
        }
        return reached;
    }
}
