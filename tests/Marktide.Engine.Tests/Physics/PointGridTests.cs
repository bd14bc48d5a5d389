using Marktide.Engine.Physics;

namespace Marktide.Engine.Tests.Physics;

public sealed class PointGridTests
{
    /// <summary>
    /// Crowds of things, some wanted and some not, asked from many points: the grid finds what a look at every thing
    /// finds, ties to the one added last included. Places on whole numbers make ties common; a spread wider than the
    /// grid's repeating square puts far things into near cells; things that moved after they were added are measured
    /// where they are now.
    /// </summary>
    [Theory]
    [InlineData(1, 240, 30, false, 12, 0)]
    [InlineData(2, 240, 30, true, 12, 0)]
    [InlineData(3, 60, 30, true, 3, 0)]
    [InlineData(4, 300, 400, false, 20, 0)]
    [InlineData(5, 200, 30, true, 12, 0.5f)]
    [InlineData(6, 5, 30, false, 40, 0)]
    [InlineData(7, 0, 30, false, 12, 0)]
    public void FindsTheNearestWantedThingAsALookAtEveryThingDoes(
        int seed,
        int count,
        float spread,
        bool onWholeNumbers,
        float radius,
        float moved
    )
    {
        var chance = new Random(seed);
        float Coordinate() =>
            onWholeNumbers ? chance.Next(-(int)spread / 2, (int)spread) : (chance.NextSingle() - 0.3f) * spread;
        var grid = new PointGrid<int>(2);
        var now = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var added = new Vector3(Coordinate(), chance.Next(0, 2), Coordinate());
            grid.Add(i % 3 == 0 ? -i : i, added);
            var drift = new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f) * moved;
            now[i] = added + new Vector3(drift.X, 0, drift.Y);
        }
        var found = new List<int>();
        for (var question = 0; question < 200; question++)
        {
            var here = new Vector3(Coordinate(), 0, Coordinate());
            var measure = new Wanted(here, radius, now);

            var expected = -1;
            var best = float.PositiveInfinity;
            for (var i = 0; i < count; i++)
            {
                var distance = measure.Measure(grid[i], grid.PlaceOf(i));
                if (distance <= best && !float.IsPositiveInfinity(distance))
                    (expected, best) = (i, distance);
            }

            Assert.Equal(expected, grid.FindNearest(here, radius, moved, ref measure, found));
        }
    }

    [Fact]
    public void FindsEveryThingNearACircleOnceInTheOrderOfAdding()
    {
        var chance = new Random(11);
        var grid = new PointGrid<string>(2);
        var places = Enumerable
            .Range(0, 500)
            .Select(_ => new Vector3(chance.NextSingle() * 200 - 100, 0, chance.NextSingle() * 200 - 100))
            .ToArray();
        foreach (var (place, i) in places.Select((place, i) => (place, i)))
            grid.Add($"thing {i}", place);
        var found = new List<int>();
        foreach (
            var (here, radius) in new[]
            {
                (Vector3.Zero, 5f),
                (new Vector3(-99, 0, 3), 9f),
                (new(50, 0, 50), 90f),
                (new(3, 0, 4), float.PositiveInfinity),
            }
        )
        {
            grid.FindNear(here, radius, found);

            Assert.Equal(found.Order().Distinct(), found);
            var within = places.Index().Where(p => (p.Item - here).OnGround().Length() <= radius).Select(p => p.Index);
            Assert.Empty(within.Except(found));
            Assert.All(found, index => Assert.Equal($"thing {index}", grid[index]));
        }

        grid.Clear();
        grid.FindNear(Vector3.Zero, 50, found);
        Assert.Empty(found);
        Assert.Equal(0, grid.Count);
    }

    /// <summary>Things of a negative number are not wanted, nor things whose present place lies beyond the radius.</summary>
    private readonly struct Wanted(Vector3 here, float radius, Vector3[] now) : INearnessMeasure<int>
    {
        public float Measure(int item, Vector3 place)
        {
            if (item < 0)
                return float.PositiveInfinity;
            var distance = Vector3.Distance(here, now[item]);
            return (now[item] - here).OnGround().Length() > radius ? float.PositiveInfinity : distance;
        }
    }
}
