/*
 * Checks that DrawCircle fills a line with the points of its ring, and fills it again on the next
 * frame after its values change.
 */
namespace Marktide.Client.Tests.City.Buildings;

public class DrawCircleTests
{
    [Fact]
    public void TheRingIsRedrawnWhenItsValuesChange() =>
        Journey.Play(game =>
        {
            var node = Stage.Add(new Node("Ring"));
            var circle = node.Add(
                new DrawCircle
                {
                    segments = 4,
                    horizRadius = 2,
                    vertRadius = 3,
                    axis = DrawCircle.Axis.Y,
                }
            );
            var line = node.Require<WorldLine>();
            // Four segments need five points, because the last repeats the first to close the
            // ring.
            Assert.Equal(5, line.Points.Length);
            // Around the Y axis, vertRadius runs along X and horizRadius along Z.
            AssertNear(new(3, 0, 0), line.Points[0]);
            AssertNear(new(0, 0, 2), line.Points[1]);
            AssertNear(line.Points[0], line.Points[4]);

            (circle.segments, circle.offset) = (8, 0.5f);
            game.Frame();
            Assert.Equal(9, line.Points.Length);
            Assert.All(line.Points, point => Assert.Equal(0.5f, point.Y));
        });

    /// <summary>
    /// Allows a small distance, since points on a circle are rarely exact in floating point.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
