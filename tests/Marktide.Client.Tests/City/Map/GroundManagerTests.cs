/*
 * Checks the grid that records which building stands on which cell, and the rule that picks the
 * next wall spot. Each grid test fills its own GroundManager with Mark and reads it back through
 * the indexer, IsPositionPlaceable or the random search, so no cells carry over between tests. The
 * expected numbers rest on cells 0 to 49 along both axes.
 */
namespace Marktide.Client.Tests.City.Map;

public class GroundManagerTests
{
    /// <summary>
    /// A footprint of 5 at 45 ends on cell 49, the last one; at 46 it would need cell 50. -0.5
    /// still counts as inside, -1 does not. Size 0 covers no cell, so even 60 passes.
    /// </summary>
    [Theory]
    [InlineData(45, 0, 5, true)]
    [InlineData(46, 0, 5, false)]
    [InlineData(-0.5f, 0, 5, true)]
    [InlineData(-1, 0, 5, false)]
    [InlineData(0, 45, 5, true)]
    [InlineData(0, 46, 5, false)]
    [InlineData(60, 60, 0, true)]
    public void AFootprintFitsOnlyInsideTheGrid(float x, float z, int size, bool fits) =>
        Assert.Equal(fits, new GroundManager().IsPositionPlaceable(x, 0, z, size, size, 7));

    [Fact]
    public void ABuildingMayStandOnItsOwnCellsButNotOnAnothers()
    {
        var ground = new GroundManager();
        ground.Mark(10, 10, 5, 7, GroundManager.Action.ADD);
        Assert.True(ground.IsPositionPlaceable(11, 0, 11, 5, 5, 7));
        // Building 7 covers 10 to 14 on both axes, so a footprint at (14, 14) shares one cell with
        // it and one starting at x 15 shares none.
        Assert.False(ground.IsPositionPlaceable(14, 0, 14, 5, 5, 8));
        Assert.True(ground.IsPositionPlaceable(15, 0, 10, 5, 5, 8));

        ground.Mark(12, 12, 5, 8, GroundManager.Action.ADD);
        // Removal clears just the cells that still hold the given id: 8 has taken over (13, 13),
        // so removing 7 leaves it alone.
        ground.Mark(10, 10, 5, 7, GroundManager.Action.REMOVE);
        Assert.Equal(GroundManager.EMPTY, ground[10, 10]);
        Assert.Equal(8, ground[13, 13]);
    }

    [Fact]
    public void AFootprintPastTheEdgeTakesOnlyTheCellsInside()
    {
        var ground = new GroundManager();
        ground.Mark(-1, 48, 4, 3, GroundManager.Action.ADD);
        Assert.Equal(3, ground[0, 49]);
        Assert.Equal(3, ground[2, 48]);
        Assert.Equal(GroundManager.EMPTY, ground[3, 48]);
    }

    [Fact]
    public void AFreeSpotIsFoundOnANearlyFullGridAndTheSearchEndsOnAFullOne()
    {
        var ground = new GroundManager();
        ground.Mark(0, 0, GroundManager.NODE_WIDTH, 1, GroundManager.Action.ADD);
        ground.Mark(20, 30, 6, 1, GroundManager.Action.REMOVE);
        // The cleared 6 by 6 hole leaves a single corner that fits, so a random search must still
        // reach it.
        Assert.Equal(new Vector3(20, 0, 30), ground.GetRandomFreePositionForItem(6, 6, 2));

        ground.Mark(20, 30, 6, 1, GroundManager.Action.ADD);
        // Zero is the answer for "no room", though it is also a valid corner of the grid.
        Assert.Equal(Vector3.Zero, ground.GetRandomFreePositionForItem(6, 6, 2));
    }

    [Fact]
    public void ARandomSpotNeverReachesTheLastColumnThatWouldFit()
    {
        var ground = new GroundManager();
        var spots = Enumerable.Range(0, 3000).Select(_ => ground.GetRandomFreePositionForItem(6, 6, 2)).ToList();
        // Size 6 would still fit at 44 (44 + 6 = 50), but the draw stops at 43. With 3000 draws
        // over 44 values, missing 43 is practically impossible.
        Assert.Equal(43, spots.Max(spot => spot.X));
        Assert.Equal(43, spots.Max(spot => spot.Z));
    }

    /// <summary>
    /// Two walls side by side repeat their step: (10, 20) then (10, 21) gives (10, 22). The
    /// diagonal pairs, with either previous type, fall back to one cell further in x.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 20, 10, 21, 10, 22)]
    [InlineData(100, 10, 21, 10, 20, 10, 19)]
    [InlineData(100, 10, 20, 11, 20, 12, 20)]
    [InlineData(100, 11, 20, 10, 20, 9, 20)]
    [InlineData(100, 11, 21, 10, 20, 11, 20)]
    [InlineData(4, 10, 21, 10, 20, 11, 20)]
    public void TheNextWallGoesOnAlongTheLine(int previousType, int px, int pz, int x, int z, int nextX, int nextZ)
    {
        var previous = new Building
        {
            type = previousType,
            posX = px,
            posZ = pz,
        };
        var last = new Building
        {
            type = 100,
            posX = x,
            posZ = z,
        };
        Assert.Equal((nextX, nextZ), MapController.NextWallSpot(previous, last));
    }
}
