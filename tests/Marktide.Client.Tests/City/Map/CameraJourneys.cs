/*
 * Checks how far a pointer must move to start a drag, and how far the map's camera can pan and
 * zoom. The threshold is tested both as a plain calculation and as the value that starting the map
 * puts in Pointer. The pan and zoom journey drives the camera with real drags and wheel turns, and
 * waits for it to settle before reading its limits.
 */
namespace Marktide.Client.Tests.City.Map;

public class CameraJourneys
{
    /// <summary>
    /// The rows fit dpi * 5 / 160, rounded down and never below 5: 479 gives 14.97 and so 14, while
    /// 96 would give 3 but stays at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(96, 5)]
    [InlineData(191, 5)]
    [InlineData(320, 10)]
    [InlineData(479, 14)]
    [InlineData(640, 20)]
    public void TheDragThresholdGrowsWithTheScreensDensity(float dpi, int pixels) =>
        Assert.Equal(pixels, Map2dActivity.DragThresholdFor(dpi));

    [Fact]
    public void TheMapSetsTheDragThresholdOfAWindowWithNoKnownDensity() =>
        Journey.Play(game =>
        {
            // Before the map starts, the threshold follows the window's height. Starting the map
            // replaces it, so this line has to run first.
            Assert.Equal(0.012f * Screen.Height, Pointer.DragThreshold);
            CityFixture.Start(game);
            Assert.Equal(5, Pointer.DragThreshold);
        });

    [Fact]
    public void PansAndZoomsStayInsideTheMapsBounds() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game);
            var camera = Camera.Main!;
            var bound = CameraBoundScript.instance!;
            // The corners lie in the camera's plane, and show where the town plan's corners on the ground show.
            Assert.True(Shown(TownPlan.ViewTopLeft, bound.CameraClampTopLeftPosition) < 0.5f);
            Assert.True(Shown(TownPlan.ViewBottomRight, bound.CameraClampBottomRightPosition) < 0.5f);

            foreach (var pull in new Vector2[] { new(900, -500), new(-900, 500), new(900, 500), new(-900, -500) })
            {
                // Three long drags in each diagonal direction push the camera against its bounds.
                for (var i = 0; i < 3; i++)
                    game.Drag(Screen.Size / 2 - pull / 2, Screen.Size / 2 + pull / 2, frames: 10);
                game.Wait(1.5f);
                var (topLeft, bottomRight) = (
                    camera.WorldToScreen(bound.CameraClampTopLeftPosition),
                    camera.WorldToScreen(bound.CameraClampBottomRightPosition)
                );
                // Screen Y grows upwards, so the top left bound must lie at or beyond X 0 and the
                // full height. Half a pixel is allowed for rounding.
                Assert.True(topLeft.X <= 0.5f && topLeft.Y >= Screen.Height - 0.5f, $"{topLeft}");
                Assert.True(bottomRight.X >= Screen.Width - 0.5f && bottomRight.Y <= 0.5f, $"{bottomRight}");
            }
            game.Screenshot("city-panned-to-a-corner");

            // One notch of the wheel is one unit of zoom, taken off the size twice.
            camera.Size = 10;
            game.Frame();
            game.Wheel(1);
            game.Frame();
            Assert.Equal(8, camera.Size, 0.01f);

            // Far more notches than the range holds take the size briefly to about 5.5, after
            // which it eases back to between 5.75 and 6.
            game.Wheel(40);
            game.Wait(0.1f);
            Assert.Equal(5.5f, camera.Size, 0.3f);
            game.Wait(3);
            Assert.InRange(camera.Size, 5.75f, 6);
            game.Screenshot("city-zoomed-in");

            float Shown(Vector3 a, Vector3 b) => Vector2.Distance(camera.WorldToScreen(a), camera.WorldToScreen(b));
        });
}
