using SkiaSharp;

namespace Marktide.Engine.World;

/// <summary>
/// A ground mesh's picture, drawn once into tiles of window pixels that later frames only copy while the camera pans.
/// A ground has many overlapping, fading triangles, which cost far more to fill each frame than to copy.
/// </summary>
internal sealed class GroundTiles : IDisposable
{
    private const int Side = 512;

    /// <summary>Tiles out of view are kept this many frames, for a camera that pans back and forth.</summary>
    private const int KeptFrames = 120;

    private readonly Dictionary<(int X, int Y), (SKImage Image, long Used)> _tiles = [];
    private Matrix3x2 _linear;
    private SKColor _color;
    private bool _isChanged = true;

    /// <summary>
    /// Copies the tiles that cover the canvas, drawing those that are missing. Returns false, and copies nothing, while
    /// the view or the mesh is changing, since tiles would be drawn anew each frame then.
    /// </summary>
    /// <param name="toDevice">From the mesh's points to window pixels. Tiles are kept while only its translation changes.</param>
    public bool TryPaint(
        SKCanvas canvas,
        GRRecordingContext gpu,
        in Matrix3x2 toDevice,
        SKVertices vertices,
        SKPaint paint
    )
    {
        var color = paint.Color;
        var linear = toDevice with { Translation = Vector2.Zero };
        if (_isChanged || linear != _linear || color != _color)
        {
            Clear();
            (_linear, _color, _isChanged) = (linear, color, false);
            return false;
        }

        // Whole pixels keep each copy exact; the ground shifts by less than half a pixel against what stands on it.
        var (dx, dy) = ((int)MathF.Round(toDevice.M31), (int)MathF.Round(toDevice.M32));
        var clip = canvas.DeviceClipBounds;
        canvas.ResetMatrix();
        for (var y = FloorDiv(clip.Top - dy); y <= FloorDiv(clip.Bottom - 1 - dy); y++)
        for (var x = FloorDiv(clip.Left - dx); x <= FloorDiv(clip.Right - 1 - dx); x++)
        {
            var image = _tiles.TryGetValue((x, y), out var tile) ? tile.Image : Draw(gpu, x, y, vertices, paint);
            _tiles[(x, y)] = (image, GameClockFrame);
            canvas.DrawImage(image, x * Side + dx, y * Side + dy, SKSamplingOptions.Default);
        }
        DropUnused();
        return true;
    }

    /// <summary>Drops the tiles, for a mesh that has changed.</summary>
    public void Clear()
    {
        foreach (var (image, _) in _tiles.Values)
            image.Dispose();
        _tiles.Clear();
        _isChanged = true;
    }

    public void Dispose() => Clear();

    private void DropUnused()
    {
        foreach (var (key, (image, used)) in _tiles)
        {
            if (GameClockFrame - used > KeptFrames && _tiles.Remove(key))
                image.Dispose();
        }
    }

    private static long GameClockFrame => Scene.GameClock.Frame;

    private static int FloorDiv(int pixels) => (int)Math.Floor(pixels / (double)Side);

    private SKImage Draw(GRRecordingContext gpu, int x, int y, SKVertices vertices, SKPaint paint)
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(gpu, true, info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var m = _linear * Matrix3x2.CreateTranslation(-x * Side, -y * Side);
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        canvas.DrawVertices(vertices, GroundMesh.Blend, paint);
        return surface.Snapshot();
    }
}
