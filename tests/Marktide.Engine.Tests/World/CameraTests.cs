/*
 * Checks the camera's conversion between screen and ground, and the drawing order and hit test of
 * sprites in the world. The camera is turned 45 degrees on two axes and looks at the origin, which
 * lies at (640, 360) on the screen.
 */
using SkiaSharp;

namespace Marktide.Engine.Tests.World;

public class CameraTests : EngineTest
{
    private readonly Camera _camera = Stage
        .Add(new Node { LocalPosition = new(-40, 56.5685f, -40), LocalRotation = Rotations.Euler(45, 45, 0) })
        .Add(new Camera { Size = 3.6f });

    [Fact]
    public void ScreenAndGroundPointsConvertBothWays()
    {
        // At 100 pixels a unit, 2 units along x become 1.414 sideways, or 141.4 pixels. The 1.414
        // in depth is foreshortened to 1, or 100 pixels.
        var point = _camera.WorldToScreen(new(2, 0, 0));

        Assert.True(Vector2.Distance(new(640 + 141.4f, 360 + 100), point) < 0.1f);
        Assert.True(Vector3.Distance(new(2, 0, 0), _camera.ScreenToGround(point)) < 0.01f);
    }

    [Fact]
    public void TheNearerSpriteIsDrawnOnTopAndHitByItsOutline()
    {
        var near = Disc(SKColors.Red, Vector3.Zero);
        // Lies 50 pixels higher on the screen, so the two discs of radius 100 overlap.
        var far = Disc(SKColors.Blue, new(0.5f, 0, 0.5f));
        Host.Step();

        using var picture = Host.TakePicture();
        // Picture rows count downward and screen points upward, so row 340 and the ray at 380 are
        // the same spot, inside both discs.
        Assert.Equal(SKColors.Red, picture.GetPixel(640, 340));
        Assert.Equal(near, _camera.Raycast(new(640, 380), "Discs")?.Node);
        // 113 pixels from the near disc's centre, 85 from the far one's.
        Assert.Equal(far, _camera.Raycast(new(640 + 80, 360 + 80), "Discs")?.Node);
        Assert.Null(_camera.Raycast(new(640 + 90, 360 - 90), "Discs"));
    }

    private static Node Disc(SKColor color, Vector3 position)
    {
        var sprite = new WorldSprite
        {
            Sprite = new("disc", new(200), canvas => canvas.DrawCircle(100, 100, 100, new() { Color = color })),
        };
        return Stage.Add(
            new Node { LocalPosition = position }
                .With(sprite)
                .With(new SpriteTarget("Discs", sprite))
        );
    }
}
