using SkiaSharp;

namespace Marktide.Engine.World;

/// <summary>
/// A ground mesh's picture, drawn once into tiles of window pixels that later frames only copy while the camera pans.
/// A ground has many overlapping, fading triangles, which cost far more to fill each frame than to copy. While the
/// zoom eases a little way, the tiles are drawn scaled; they are drawn anew once the zoom has come to rest.
/// A tile that the frame needs is drawn by the renderer at once, and drawn again in memory on another core; that copy
/// is handed to the renderer in its place as soon as it is made (see <see cref="Textures"/>).
/// </summary>
internal sealed class GroundTiles : IDisposable
{
    /// <summary>A tile's side: with the frame that a page gives it, four fill a row of the ground's page.</summary>
    private const int Side = PicturePages.Side / 4 - 2 * PicturePages.Pad;

    /// <summary>Tiles out of view are kept this many frames, for a camera that pans back and forth.</summary>
    private const int KeptFrames = 120;

    /// <summary>How far a tile may be off in window pixels, anywhere in the window, and still be copied as it is.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>How far the scale of the view may stray from the tiles' before they are dropped and drawn anew.</summary>
    private const float FurthestScaling = 0.15f;

    /// <summary>Frames with an unchanged view after which scaled tiles are drawn anew at the view's own scale.</summary>
    private const int RestingFrames = 20;

    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(int X, int Y), Kept> _tiles = [];
    private Matrix3x2 _linear;
    private Matrix3x2 _lastLinear;
    private int _restingFrames;
    private SKColor _color;
    private bool _isChanged = true;

    /// <summary>Tiles drawn from the mesh so far.</summary>
    internal int TilesDrawn { get; private set; }

    /// <summary>Tiles drawn without a renderer still have a copy drawn behind them, as tiles drawn by one do.</summary>
    internal bool CopiesInMemory { get; init; }

    /// <summary>Tiles shown while their copy in memory is still being made.</summary>
    internal int CopiesWaiting => _tiles.Values.Count(tile => tile.InMemory is not null);

    /// <summary>
    /// Copies the tiles that cover the canvas, drawing those that are missing. Returns false, and copies nothing, while
    /// the view or the mesh is changing much, since tiles would be drawn anew each frame then.
    /// </summary>
    /// <param name="toDevice">From the mesh's points to window pixels. Tiles are kept while only its translation changes.</param>
    /// <param name="gpu">Where the tiles are kept; with none, in memory.</param>
    public bool TryPaint(
        SKCanvas canvas,
        GRRecordingContext? gpu,
        in Matrix3x2 toDevice,
        GroundShape shape,
        SKPaint paint
    )
    {
        var color = paint.Color;
        var linear = toDevice with { Translation = Vector2.Zero };
        var clip = canvas.DeviceClipBounds;
        _restingFrames = linear == _lastLinear ? _restingFrames + 1 : 0;
        _lastLinear = linear;
        if (_isChanged || color != _color || !IsNear(linear))
        {
            Clear();
            (_linear, _color, _isChanged) = (linear, color, false);
            return false;
        }
        if (!IsAlike(linear, clip) && _restingFrames >= RestingFrames)
        {
            Clear();
            (_linear, _isChanged) = (linear, false);
        }

        canvas.ResetMatrix();
        if (IsAlike(linear, clip))
            CopyAsTheyAre(canvas, gpu, toDevice, clip, shape, paint);
        else
            CopyScaled(canvas, gpu, toDevice, clip, shape, paint);
        DropUnused();
        return true;
    }

    /// <summary>Drops the tiles, for a mesh that has changed.</summary>
    public void Clear()
    {
        foreach (var tile in _tiles.Values)
            Drop(tile);
        _tiles.Clear();
        _isChanged = true;
    }

    public void Dispose() => Clear();

    private void CopyAsTheyAre(
        SKCanvas canvas,
        GRRecordingContext? gpu,
        in Matrix3x2 toDevice,
        SKRectI clip,
        GroundShape shape,
        SKPaint paint
    )
    {
        // Whole pixels keep each copy exact; the ground shifts by less than half a pixel against what stands on it.
        var (dx, dy) = ((int)MathF.Round(toDevice.M31), (int)MathF.Round(toDevice.M32));
        for (var y = FloorDiv(clip.Top - dy); y <= FloorDiv(clip.Bottom - 1 - dy); y++)
        for (var x = FloorDiv(clip.Left - dx); x <= FloorDiv(clip.Right - 1 - dx); x++)
            Tile(gpu, x, y, shape, paint).Draw(canvas, x * Side + dx, y * Side + dy, SKSamplingOptions.Default);
    }

    /// <summary>Draws the tiles, as they were drawn for the tiles' scale, under what has changed since.</summary>
    private void CopyScaled(
        SKCanvas canvas,
        GRRecordingContext? gpu,
        in Matrix3x2 toDevice,
        SKRectI clip,
        GroundShape shape,
        SKPaint paint
    )
    {
        Matrix3x2.Invert(_linear, out var fromTiles);
        var linear = toDevice with { Translation = Vector2.Zero };
        var change = (fromTiles * linear) with { Translation = toDevice.Translation };
        Matrix3x2.Invert(change, out var back);
        var shown = Painter.Bounds(new SKRect(clip.Left, clip.Top, clip.Right, clip.Bottom), back);
        canvas.SetMatrix(new SKMatrix(change.M11, change.M21, change.M31, change.M12, change.M22, change.M32, 0, 0, 1));
        for (var y = FloorDiv((int)MathF.Floor(shown.Top)); y <= FloorDiv((int)MathF.Ceiling(shown.Bottom)); y++)
        for (var x = FloorDiv((int)MathF.Floor(shown.Left)); x <= FloorDiv((int)MathF.Ceiling(shown.Right)); x++)
            Tile(gpu, x, y, shape, paint).Draw(canvas, x * Side, y * Side, _smooth);
        canvas.ResetMatrix();
    }

    /// <summary>Whether the tiles, drawn for their scale, land within the tolerance of where this view puts them.</summary>
    private bool IsAlike(in Matrix3x2 linear, SKRectI clip) =>
        LargestDifference(linear) * (clip.Width + clip.Height) <= Tolerance;

    private bool IsNear(in Matrix3x2 linear) =>
        LargestDifference(linear) <= FurthestScaling * Math.Max(Math.Abs(_linear.M11), Math.Abs(_linear.M12));

    private float LargestDifference(in Matrix3x2 linear)
    {
        var d = linear - _linear;
        return Math.Max(Math.Max(Math.Abs(d.M11), Math.Abs(d.M12)), Math.Max(Math.Abs(d.M21), Math.Abs(d.M22)));
    }

    private OnPage Tile(GRRecordingContext? gpu, int x, int y, GroundShape shape, SKPaint paint)
    {
        if (!_tiles.TryGetValue((x, y), out var tile))
            tile = Draw(gpu, x, y, shape, paint);
        else if (tile.InMemory is { IsCompletedSuccessfully: true } made)
        {
            // In a window the copy goes onto the ground's page, so that the ground is drawn in one call.
            tile.Shown.Free();
            tile = new(Textures.HandedOnPage(gpu, made.Result, PicturePages.Ground), tile.Used, null);
        }
        _tiles[(x, y)] = tile with { Used = GameClockFrame };
        return tile.Shown;
    }

    private void DropUnused()
    {
        foreach (var (key, tile) in _tiles)
        {
            if (GameClockFrame - tile.Used > KeptFrames && _tiles.Remove(key))
                Drop(tile);
        }
    }

    private static void Drop(Kept tile)
    {
        tile.Shown.Free();
        tile.InMemory?.ContinueWith(
            static made =>
            {
                if (made.IsCompletedSuccessfully)
                    made.Result.Dispose();
            },
            TaskScheduler.Default
        );
    }

    private static long GameClockFrame => Scene.GameClock.Frame;

    private static int FloorDiv(int pixels) => (int)Math.Floor(pixels / (double)Side);

    private Kept Draw(GRRecordingContext? gpu, int x, int y, GroundShape shape, SKPaint paint)
    {
        TilesDrawn++;
        var m = _linear * Matrix3x2.CreateTranslation(-x * Side, -y * Side);
        var toTile = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        var image = Draw(gpu, toTile, shape.Vertices, paint);
        if (gpu is null && !CopiesInMemory)
            return new(new(image, null), GameClockFrame, null);
        var color = paint.Color;
        var inMemory = _inTurn.StartNew(() =>
        {
            using var vertices = shape.CopyVertices();
            using var fill = new SKPaint { Color = color };
            return Draw(null, toTile, vertices, fill);
        });
        return new(new(image, null), GameClockFrame, inMemory);
    }

    /// <summary>
    /// Copies are drawn one after another on one thread of their own: memory that a thread frees is kept for that same
    /// thread, so copies drawn across the pool's threads left a tile's worth of memory held by each of them.
    /// </summary>
    private static readonly TaskFactory _inTurn = new(
        CancellationToken.None,
        TaskCreationOptions.None,
        TaskContinuationOptions.None,
        new OneThread("Ground tiles")
    );

    /// <summary>A tile, the frame it was last shown in, and the copy in memory that is still being made for it.</summary>
    private readonly record struct Kept(OnPage Shown, long Used, Task<SKImage>? InMemory);

    private static SKImage Draw(GRRecordingContext? gpu, SKMatrix toTile, SKVertices vertices, SKPaint paint)
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, true, info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(toTile);
        canvas.DrawVertices(vertices, GroundMesh.Blend, paint);
        return surface.Snapshot();
    }
}

/// <summary>A ground mesh's triangles, with the corners and colours they were made from, to draw them on any thread.</summary>
internal sealed class GroundShape(SKPoint[] points, SKColor[] colors) : IDisposable
{
    public SKVertices Vertices { get; } = SKVertices.CreateCopy(SKVertexMode.Triangles, points, colors);

    /// <summary>Triangles of its own, for a thread that must not share these, which the mesh may drop at any time.</summary>
    public SKVertices CopyVertices() => SKVertices.CreateCopy(SKVertexMode.Triangles, points, colors);

    public void Dispose() => Vertices.Dispose();
}
