using Marktide.Engine.Physics;

namespace Marktide.Engine.Tests.Physics;

public sealed class SpatialHashTests
{
    /// <summary>
    /// A crowd of small circles and boxes with a few wide ones among them, some far off along the repeating square:
    /// a search lists every one whose bounds meet the shape's, in the order of adding, whatever cells they fall in.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ASearchFindsEverythingWhoseBoundsMeetTheShape(int seed)
    {
        var chance = new Random(seed);
        var hash = new SpatialHash<int>();
        var shapes = new List<Shape>();
        for (var round = 0; round < 2; round++)
        {
            hash.Clear();
            shapes.Clear();
            for (var i = 0; i < 300; i++)
            {
                var center = new Vector2(chance.NextSingle() * 40 - 5, chance.NextSingle() * 30 - 5);
                if (i % 25 == 0)
                    center.X += 128;
                var shape =
                    i % 40 == 0 ? new Shape(center, new(chance.NextSingle() * 6, chance.NextSingle() * 3), 0)
                    : i % 3 == 0 ? new Shape(center, new(chance.NextSingle() * 0.6f), 0)
                    : Shape.Circle(center, 0.2f + chance.NextSingle() * 0.8f);
                shapes.Add(shape);
                hash.Add(i, shape);
            }
            var found = new List<int>();
            for (var query = 0; query < 200; query++)
            {
                var around = Shape.Circle(
                    new(chance.NextSingle() * 40 - 5, chance.NextSingle() * 30 - 5),
                    chance.NextSingle() * 4
                );
                hash.FindNear(around, found);
                var meeting = Enumerable.Range(0, shapes.Count).Where(i => BoundsMeet(shapes[i], around)).ToList();
                Assert.Empty(meeting.Except(found));
                Assert.Equal(found.Order(), found);
            }
        }
    }

    private static bool BoundsMeet(Shape a, Shape b)
    {
        var gap = Vector2.Abs(a.Center - b.Center) - a.Reach - b.Reach;
        return gap.X <= 0 && gap.Y <= 0;
    }
}
