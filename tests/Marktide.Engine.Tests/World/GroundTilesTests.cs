/*
 * Checks GroundTiles, which keeps a ground mesh as drawn tiles and copies them while the view
 * allows it. Paint() draws one frame to a shared window and returns whether tiles were used, and
 * TilesDrawn tells how many have been drawn so far. The first frame at a new zoom is painted
 * directly and the second one has tiles, so tests paint twice before they measure. Each test gets
 * a fresh instance, so the counts start anew.
 */
using SkiaSharp;

namespace Marktide.Engine.Tests.World;

public class GroundTilesTests : IDisposable
{
    /// <summary>
    /// Frames for which a changed zoom has to stand still; the test paints one more than this
    /// before it expects new tiles.
    /// </summary>
    private const int RESTING_FRAMES = 20;

    private readonly GroundTiles _tiles = new();
    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(600, 400));
    private readonly SKPaint _paint = new() { Color = SKColors.White };

    // Four coloured squares, 10 units each: red and blue below, green and yellow above.
    private readonly GroundShape _mesh = new(
        [.. Squares().SelectMany(square => square.Corners)],
        [.. Squares().SelectMany(square => Enumerable.Repeat(square.Color, 6))]
    );

    public void Dispose()
    {
        _tiles.Dispose();
        _window.Dispose();
        _paint.Dispose();
        _mesh.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void AStillViewDrawsItsTilesOnceAndThenOnlyCopiesThem()
    {
        Assert.False(Paint(20));
        Assert.True(Paint(20));
        // Read once the tiles exist. The 30 frames that follow slide the view by up to 29 pixels
        // and must add nothing to it.
        var drawn = _tiles.TilesDrawn;

        for (var frame = 0; frame < 30; frame++)
            Assert.True(Paint(20, shift: frame));

        Assert.InRange(drawn, 1, 4);
        Assert.Equal(drawn, _tiles.TilesDrawn);
    }

    [Fact]
    public void AZoomThatEasesALittleKeepsTheTilesUntilItRestsAndThenDrawsThemOnceAnew()
    {
        Paint(20);
        Paint(20);
        var drawn = _tiles.TilesDrawn;

        // An easing that slows toward its end, as the camera's does near its limit.
        for (var frame = 1; frame <= 60; frame++)
            Assert.True(Paint(20 + 0.6f * (1 - MathF.Pow(0.95f, frame))));
        // By frame 60 the zoom is about 20.57 and still moves by some 0.0015 a frame. Such a slow
        // creep must not be taken for rest, or tiles would be drawn in the middle of the easing.
        Assert.Equal(drawn, _tiles.TilesDrawn);

        for (var frame = 0; frame <= RESTING_FRAMES; frame++)
            Paint(20.6f);
        var anew = _tiles.TilesDrawn;
        // The new tiles fit the zoom now, so further rest must not draw them again.
        for (var frame = 0; frame < 30; frame++)
            Paint(20.6f);

        Assert.True(anew > drawn);
        Assert.Equal(anew, _tiles.TilesDrawn);
    }

    [Fact]
    public void AZoomFarFromTheTilesIsDrawnDirectly()
    {
        Paint(20);
        Paint(20);

        // Half as large again is too far to stretch the old tiles, so this frame is painted
        // directly and the next has new ones. There is no wait for rest, unlike after a small
        // change of zoom.
        Assert.False(Paint(30));
        Assert.True(Paint(30));
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(20, 21.5f)]
    [InlineData(20, 18.5f)]
    public void ScaledTilesShowTheGroundWhereTheViewPutsIt(float tiledAt, float shownAt)
    {
        Paint(tiledAt);
        Paint(tiledAt);

        // Still true at 21.5 and 18.5, so the tiles made at 20 are stretched or shrunk by 7.5
        // percent here and not replaced.
        Assert.True(Paint(shownAt));

        using var shown = Snapshot();
        using var direct = SKSurface.Create(new SKImageInfo(600, 400));
        direct.Canvas.Clear(SKColors.Black);
        direct.Canvas.SetMatrix(ToSkia(ToDevice(shownAt)));
        // The reference draws the mesh itself under the same matrix, without tiles.
        direct.Canvas.DrawVertices(_mesh.Vertices, SKBlendMode.Modulate, _paint);
        using var expected = SKBitmap.FromImage(direct.Snapshot());
        // The middle of each square, well away from its edges.
        foreach (var (x, z) in new[] { (5f, 5f), (15f, 5f), (5f, 15f), (15f, 15f) })
        {
            // At a zoom of 20, the middle (5, 5) of the red square lands at about (253.5, 304.3).
            var at = Vector2.Transform(new Vector2(x, z), ToDevice(shownAt));
            Assert.Equal(expected.GetPixel((int)at.X, (int)at.Y), shown.GetPixel((int)at.X, (int)at.Y));
        }
    }

    [Fact]
    public void ACopyDrawnInMemoryTakesATilesPlaceAndShowsTheSameGround()
    {
        // A separate instance, as the copies are switched on when it is made; it still paints to
        // the shared window.
        using var tiles = new GroundTiles { CopiesInMemory = true };
        Paint(20, tiles: tiles);
        Paint(20, tiles: tiles);
        using var first = Snapshot();
        var drawn = tiles.TilesDrawn;

        // The limit keeps the test from hanging if a copy is never finished; the check that none
        // are waiting then fails instead.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (tiles.CopiesWaiting > 0 && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            Paint(20, tiles: tiles);
        }
        Paint(20, tiles: tiles);
        using var later = Snapshot();

        Assert.Equal(0, tiles.CopiesWaiting);
        // The copies replace tiles without counting as newly drawn ones, and the picture must be
        // the same to the pixel.
        Assert.Equal(drawn, tiles.TilesDrawn);
        Assert.Equal(first.Pixels, later.Pixels);
        // A mesh that changes while copies are still being made drops them unharmed.
        Paint(20, tiles: tiles);
        // Nothing is asserted after this; an exception from a late copy or from painting would
        // fail the test.
        tiles.Clear();
        Paint(20, tiles: tiles);
        Paint(20, tiles: tiles);
    }

    private bool Paint(float pixelsPerUnit, int shift = 0, GroundTiles? tiles = null)
    {
        _window.Canvas.Clear(SKColors.Black);
        // The shift comes after the other steps, so it is in device pixels whatever the zoom.
        var toDevice = ToDevice(pixelsPerUnit) * Matrix3x2.CreateTranslation(shift, 0);
        return (tiles ?? _tiles).TryPaint(_window.Canvas, null, toDevice, _mesh, _paint);
    }

    private SKBitmap Snapshot() => SKBitmap.FromImage(_window.Snapshot());

    /// <summary>Turned a little, as the city's ground is, and placed off the tiles' grid.</summary>
    private static Matrix3x2 ToDevice(float pixelsPerUnit) =>
        Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit * 0.7f)
        * Matrix3x2.CreateRotation(0.3f)
        * Matrix3x2.CreateTranslation(137.3f, 341.6f);

    /// <summary>
    /// Matrix3x2 multiplies row vectors, while SKMatrix takes its values row by row for column
    /// vectors, so M21 and M12 change places.
    /// </summary>
    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Each square is two triangles with six corners of its own, which is why the mesh repeats the
    /// colour six times. The mesh enumerates this twice, so the order must be the same each time
    /// for colours to match corners.
    /// </summary>
    private static IEnumerable<(SKPoint[] Corners, SKColor Color)> Squares()
    {
        (float X, float Z, SKColor Color)[] squares =
        [
            (0, 0, SKColors.Red),
            (10, 0, SKColors.Blue),
            (0, 10, SKColors.Lime),
            (10, 10, SKColors.Yellow),
        ];
        foreach (var (x, z, color) in squares)
            yield return (
                [new(x, z), new(x + 10, z), new(x + 10, z + 10), new(x, z), new(x + 10, z + 10), new(x, z + 10)],
                color
            );
    }
}
