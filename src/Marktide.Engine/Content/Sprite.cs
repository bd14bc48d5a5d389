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

    private static long _bakedBytes;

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
    public SKImage Bake(float scale) => Made(scale).Image;

    /// <summary>The bake that <see cref="Bake"/> gives, where it lies.</summary>
    internal Baked Made(float scale)
    {
        var step = StepFor(scale);
        if (Volatile.Read(ref _baked[step - SmallestStep]) is { } ready)
            return ready;
        lock (_baked)
            return _baked[step - SmallestStep] ??= Rasterise(MathF.Pow(2, (float)step / StepsPerDoubling));
    }

    /// <summary>
    /// Like <see cref="Bake"/>, but a bake of a nearby size stands in while the right one is made in the background, so
    /// that zooming does not stall a frame. For the main thread only.
    /// </summary>
    public SKImage BakeSoon(float scale) => MadeSoon(scale).Image;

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
            return image;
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
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Paint(surface.Canvas, new SKRect(0, 0, width, height));
        var pixels = surface.PeekPixels();
        var baked = PicturePages.Shared.Place(pixels) is { } piece ? new Baked(piece) : new Baked(surface.Snapshot());
        Interlocked.Add(ref _bakedBytes, (long)width * height * 4);
        FrameCounters.CountBake(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return baked;
    }
}

/// <summary>A bake: a piece of a shared page, or a picture of its own when it is too large to share one.</summary>
internal sealed class Baked
{
    private SKImage? _image;

    public Baked(PagePiece piece) => Piece = piece;

    public Baked(SKImage image) => _image = image;

    /// <summary>Where the bake lies on a page, if it does.</summary>
    public PagePiece? Piece { get; }

    public int Width => Piece?.Width ?? _image!.Width;
    public int Height => Piece?.Height ?? _image!.Height;

    /// <summary>The bake as a picture of its own, copied from its page the first time that it is asked for.</summary>
    public SKImage Image
    {
        get
        {
            if (Volatile.Read(ref _image) is { } image)
                return image;
            var copy = Piece!.Copy();
            if (Interlocked.CompareExchange(ref _image, copy, null) is not { } first)
                return copy;
            copy.Dispose();
            return first;
        }
    }
}
