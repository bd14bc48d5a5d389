using System.Diagnostics;
using SkiaSharp;

namespace Marktide.Engine.Content;

/// <summary>
/// A picture given as a drawing recipe. It is baked on demand near the size at which it is shown, so it stays sharp at
/// any zoom. Baking is safe on any thread.
/// </summary>
/// <param name="size">The size of the area that <paramref name="paint"/> draws in, origin top left, y down.</param>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint)
{
    private const int StepsPerDoubling = 2;
    private const int SmallestStep = -10;
    private const int LargestStep = 6;
    private const int LongestBakedSide = 4096;
    private const int FurthestStandIn = 2 * StepsPerDoubling;
    private const int OutlineSide = 96;

    /// <summary>
    /// A bake that nothing has asked for in this long, while one at another size of the same picture is in use, is
    /// freed: a view that zoomed and settled leaves the sizes that it passed behind.
    /// </summary>
    private const long SupersededMilliseconds = 5000;

    private static long _bakedBytes;

    /// <summary>Sprites that have been baked, to look over for bakes that are no longer drawn.</summary>
    private static readonly List<Sprite> _baking = [];
    private int _isListed;

    private readonly Baked?[] _baked = new Baked?[LargestStep - SmallestStep + 1];
    private SKBitmap? _outline;
    private Task _rebaking = Task.CompletedTask;

    public string Name => name;
    public Vector2 Size => size;

    /// <summary>The point that stands on a world object's position: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>How many of the picture's own pixels make one world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The width of the rim that keeps its size when the picture is drawn sliced.</summary>
    public float Border { get; init; }

    public Vector2 WorldSize => size / PixelsPerUnit;

    /// <summary>How many shared pages the bakes lie on.</summary>
    public static int SharedPages => PicturePages.Shared.Count;

    /// <summary>The memory that every sprite's bakes hold, in bytes.</summary>
    public static long BakedBytes => Interlocked.Read(ref _bakedBytes);

    /// <summary>Runs the recipe, for pictures that are composed of other pictures.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        var saved = canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / size.X, into.Height / size.Y);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The picture baked at <paramref name="scale"/> device pixels per own pixel, or a little finer.</summary>
    public SKImage Bake(float scale)
    {
        var made = Made(scale);
        return made.Image ?? Alone(made);
    }

    /// <summary>The bake that <see cref="Bake"/> gives, where it lies.</summary>
    internal Baked Made(float scale)
    {
        var step = StepFor(scale);
        if (Volatile.Read(ref _baked[step - SmallestStep]) is { } ready)
            return ready.Used();
        lock (_baked)
            return _baked[step - SmallestStep] ??= Rasterise(MathF.Pow(2, (float)step / StepsPerDoubling));
    }

    /// <summary>
    /// Like <see cref="Bake"/>, but a bake of a nearby size stands in while the right one is made in the background, so
    /// that zooming does not stall a frame. For the main thread only.
    /// </summary>
    public SKImage BakeSoon(float scale)
    {
        var made = MadeSoon(scale);
        return made.Image ?? Alone(made);
    }

    /// <summary>The bake that <see cref="BakeSoon"/> gives, where it lies.</summary>
    internal Baked MadeSoon(float scale)
    {
        var wanted = StepFor(scale) - SmallestStep;
        for (var distance = 0; distance <= FurthestStandIn; distance++)
        {
            if ((BakedAt(wanted + distance) ?? BakedAt(wanted - distance)) is not { } image)
                continue;
            if (!IsFineEnough(wanted))
                BakeAhead(scale);
            return image.Used();
        }
        return Made(scale);
    }

    /// <summary>Whether a bake stands ready that <see cref="BakeSoon"/> would draw at <paramref name="scale"/>.</summary>
    public bool IsBakedNear(float scale)
    {
        var wanted = StepFor(scale) - SmallestStep;
        for (var distance = 0; distance <= FurthestStandIn; distance++)
        {
            if ((BakedAt(wanted + distance) ?? BakedAt(wanted - distance)) is not null)
                return true;
        }
        return false;
    }

    /// <summary>Starts a bake in the background for a picture that will be shown soon. For the main thread only.</summary>
    public void BakeAhead(float scale)
    {
        if (_rebaking.IsCompleted && !IsFineEnough(StepFor(scale) - SmallestStep))
            _rebaking = BakeInBackground(scale);
    }

    /// <summary>
    /// Bakes pictures that a scene is about to show, each at the size at which it will be drawn, on all cores but one
    /// so that the frames meanwhile go on. Meant for the time behind a curtain or a loading screen: a crowd that then
    /// appears finds its sheets ready instead of baking them in the frames of the fight. A run without a window bakes
    /// only what it paints.
    /// </summary>
    public static Task BakeAllAhead(IReadOnlyCollection<(Sprite Sprite, float Scale)> pictures)
    {
        if (!Screen.IsWindow)
            return Task.CompletedTask;
        var missing = pictures.Where(picture => !picture.Sprite.IsBakedAt(picture.Scale)).ToList();
        if (missing.Count == 0)
            return Task.CompletedTask;
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        return Task.Run(() => Parallel.ForEach(missing, cores, picture => picture.Sprite.Made(picture.Scale)));
    }

    /// <summary>Whether <see cref="BakeSoon"/> at <paramref name="scale"/> draws a bake that stands in for good.</summary>
    internal bool IsSharpAt(float scale) => IsFineEnough(StepFor(scale) - SmallestStep);

    /// <summary>Whether the bake that <see cref="Bake"/> would return at <paramref name="scale"/> is made.</summary>
    public bool IsBakedAt(float scale) => BakedAt(StepFor(scale) - SmallestStep) is not null;

    /// <summary>Whether the picture is solid at a point: (0, 0) is bottom left, (1, 1) top right.</summary>
    public bool IsSolidAt(Vector2 point) => IsSolidAt(point, 0.5f);

    /// <summary>Whether the picture is at least <paramref name="threshold"/> opaque at a point.</summary>
    public bool IsSolidAt(Vector2 point, float threshold)
    {
        if (point.X is not (>= 0 and < 1) || point.Y is not (> 0 and <= 1))
            return false;
        _outline ??= SKBitmap.FromImage(Bake(OutlineSide / Math.Max(size.X, size.Y)));
        var row = Math.Min((int)((1 - point.Y) * _outline.Height), _outline.Height - 1);
        return _outline.GetPixel((int)(point.X * _outline.Width), row).Alpha >= Math.Max(1, threshold * 255);
    }

    public override string ToString() => name;

    /// <summary>
    /// Frees the bakes of every sprite that nothing has asked for for a while, where a bake of another size of the same
    /// picture is in use: their room on the pages is taken again, so that memory follows what is shown. For the main
    /// thread, at the start of a frame, when nothing drawn before still waits to be drawn from them.
    /// </summary>
    internal static void FreeSuperseded()
    {
        var now = Environment.TickCount64;
        lock (_baking)
        {
            foreach (var sprite in _baking)
                sprite.FreeSuperseded(now);
        }
    }

    private void FreeSuperseded(long now)
    {
        // A sprite being baked is left for the next time rather than waited for.
        if (!Monitor.TryEnter(_baked))
            return;
        try
        {
            var latest = long.MinValue;
            foreach (var baked in _baked)
                latest = Math.Max(latest, baked?.LastUsed ?? long.MinValue);
            if (now - latest > SupersededMilliseconds)
                return;
            for (var i = 0; i < _baked.Length; i++)
            {
                if (_baked[i] is not { } baked || now - baked.LastUsed <= SupersededMilliseconds)
                    continue;
                Volatile.Write(ref _baked[i], null);
                Interlocked.Add(ref _bakedBytes, -4L * baked.Width * baked.Height);
                baked.Free();
            }
        }
        finally
        {
            Monitor.Exit(_baked);
        }
    }

    private Task BakeInBackground(float scale) => Task.Run(() => Made(scale));

    /// <summary>
    /// A bake one step finer than wanted looks as sharp when drawn smaller, so it stands in for good: a picture that
    /// swells for a moment, or a view that zooms out a little, then bakes nothing anew.
    /// </summary>
    private bool IsFineEnough(int wanted) => (BakedAt(wanted) ?? BakedAt(wanted + 1)) is not null;

    private Baked? BakedAt(int index) => index >= 0 && index < _baked.Length ? Volatile.Read(ref _baked[index]) : null;

    private int StepFor(float scale)
    {
        scale = Math.Clamp(scale, 1e-3f, LongestBakedSide / Math.Max(size.X, size.Y));
        return Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.1f), SmallestStep, LargestStep);
    }

    private Baked Rasterise(float scale)
    {
        var start = Stopwatch.GetTimestamp();
        var width = Math.Max(1, (int)MathF.Round(size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(size.Y * scale));
        var piece = PicturePages.Shared.Place(
            width,
            height,
            into => Paint(into.Canvas, new SKRect(0, 0, width, height))
        );
        Baked baked;
        if (piece is not null)
            baked = new(piece);
        else
        {
            using var surface = Drawn(width, height);
            baked = new(surface.Snapshot());
        }
        Interlocked.Add(ref _bakedBytes, (long)width * height * 4);
        if (Interlocked.Exchange(ref _isListed, 1) == 0)
        {
            lock (_baking)
                _baking.Add(this);
        }
        FrameCounters.CountBake(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return baked;
    }

    /// <summary>A bake drawn anew as a picture of its own, for one that lies on a page kept only as a texture.</summary>
    private SKImage Alone(Baked made)
    {
        using var surface = Drawn(made.Width, made.Height);
        return made.Keep(surface.Snapshot());
    }

    private SKSurface Drawn(int width, int height)
    {
        var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Paint(surface.Canvas, new SKRect(0, 0, width, height));
        return surface;
    }
}

/// <summary>A bake: a piece of a shared page, or a picture of its own when it is too large to share one.</summary>
internal sealed class Baked
{
    private SKImage? _image;

    private long _lastUsed = Environment.TickCount64;

    public Baked(PagePiece piece) => Piece = piece;

    public Baked(SKImage image) => _image = image;

    /// <summary>When the bake was last asked for, in the system's milliseconds.</summary>
    public long LastUsed => Volatile.Read(ref _lastUsed);

    /// <summary>Notes that the bake is asked for now.</summary>
    public Baked Used()
    {
        Volatile.Write(ref _lastUsed, Environment.TickCount64);
        return this;
    }

    /// <summary>Gives back the bake's room on its page and its picture of its own.</summary>
    public void Free()
    {
        Piece?.Free();
        Interlocked.Exchange(ref _image, null)?.Dispose();
    }

    /// <summary>Where the bake lies on a page, if it does.</summary>
    public PagePiece? Piece { get; }

    public int Width => Piece?.Width ?? _image!.Width;
    public int Height => Piece?.Height ?? _image!.Height;

    /// <summary>
    /// The bake as a picture of its own, copied from its page the first time that it is asked for; null for a piece of
    /// a page that is a texture alone, which the sprite draws anew and <see cref="Keep"/>s.
    /// </summary>
    public SKImage? Image => Volatile.Read(ref _image) ?? (Piece?.Copy() is { } copy ? Keep(copy) : null);

    /// <summary>Keeps a picture of its own for the bake, or the one kept first.</summary>
    public SKImage Keep(SKImage image)
    {
        if (Interlocked.CompareExchange(ref _image, image, null) is not { } first)
            return image;
        image.Dispose();
        return first;
    }
}
