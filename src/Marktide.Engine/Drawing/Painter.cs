using SkiaSharp;

namespace Marktide.Engine.Drawing;

/// <summary>Draws one frame. It reuses its paints and colour filters, so that drawing allocates nothing.</summary>
public sealed class Painter
{
    private const int MostCachedFilters = 512;

    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> _filters = [];
    private readonly SKPaint _picture = new();
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    private readonly SKPaint _rim = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Miter,
    };
    private readonly int[] _columns = new int[2];
    private readonly int[] _rows = new int[2];
    private SKColorFilter? _filter;
    private List<(Sprite Sprite, float Scale)>? _wanted;

    /// <summary>Pictures about to be drawn in this frame with no bake near their size yet.</summary>
    private static readonly List<(Sprite Sprite, float Scale)> _unbaked = [];

    /// <summary>Whether the world's pictures are being made ready for a painting, which is when they are gathered.</summary>
    internal static bool IsGathering { get; set; }
    private bool _isWindow;
    private SKColor _pictureColor = SKColors.Black;

    private readonly PageRun _run = new();
    private SKCanvas _canvas = null!;

    /// <summary>The canvas being painted; asking for it draws the pictures that wait to be drawn together first.</summary>
    public SKCanvas Canvas
    {
        get
        {
            _run.Draw(_canvas);
            return _canvas;
        }
        internal set
        {
            _run.Draw(_canvas);
            (_canvas, _isWindow) = (value, value.Context is not null);
        }
    }

    /// <summary>Pictures drawn from a coarser bake that stands in until the sharp one is ready.</summary>
    internal int StandIns { get; private set; }

    /// <summary>The window pixel that is the top left of the canvas being painted, when it is a picture of a part.</summary>
    internal Vector2 Shift { get; set; }

    /// <summary>Device pixels per unit, along x and y, under the current transform.</summary>
    public Vector2 Scale { get; private set; } = Vector2.One;

    /// <summary>Sets the transform from drawing coordinates, whose y runs down, to device pixels.</summary>
    public void SetTransform(in Matrix3x2 m)
    {
        // The pictures that wait are placed in window pixels already, so they need not be drawn first.
        _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31 - Shift.X, m.M12, m.M22, m.M32 - Shift.Y, 0, 0, 1));
        Scale = new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
    }

    public SKPaint Fill(Color color)
    {
        _fill.Color = color;
        return _fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        _stroke.Color = color;
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    /// <summary>
    /// A stroke for the rim of a rounded rectangle. A rim has no corners for a join to shape, and with a mitre join a
    /// graphics card draws it as a rounded rectangle outright, rather than as a path through a mask that it would
    /// render offscreen in every frame.
    /// </summary>
    public SKPaint Rim(Color color, float width)
    {
        _rim.Color = color;
        _rim.StrokeWidth = width;
        return _rim;
    }

    public void Draw(Sprite sprite, SKRect into, Color tint, bool isGrey = false)
    {
        var scale = ScaleOf(sprite, into);
        if (_wanted is not null)
        {
            _wanted.Add((sprite, scale));
            return;
        }
        // A window has a next frame in which to turn sharp; a single picture has not.
        var baked = _isWindow ? sprite.MadeSoon(scale) : sprite.Made(scale);
        if (_isWindow && !sprite.IsSharpAt(scale))
            StandIns++;
        if (baked.Piece?.Source(_canvas.Context) is { } page)
        {
            if (isGrey)
                Canvas.DrawImage(page, baked.Piece.Area, into, _smooth, Picture(tint, isGrey));
            else
                _run.Add(_canvas, page, baked.Piece.Area, into, tint);
        }
        else
        {
            FrameCounters.CountAlone();
            Canvas.DrawImage(
                _isWindow ? sprite.BakeSoon(scale) : sprite.Bake(scale),
                into,
                _smooth,
                Picture(tint, isGrey)
            );
        }
    }

    /// <summary>
    /// Draws a sprite moved, turned or scaled by <paramref name="within"/> from the current transform, as a particle
    /// is, without ending the run of pictures that it may join.
    /// </summary>
    internal void Draw(Sprite sprite, SKRect into, Color tint, in SKMatrix within)
    {
        var shown = _canvas.TotalMatrix;
        _canvas.Concat(within);
        Draw(sprite, into, tint);
        _canvas.SetMatrix(shown);
    }

    /// <summary>
    /// Runs a painting without drawing it, only to learn which pictures it shows and at what sizes, and bakes those
    /// that are missing on every core at once rather than one by one as the painting reaches them.
    /// </summary>
    internal void BakeAheadOf(Action<Painter> paint) =>
        Parallel.ForEach(MissingIn(paint), entry => entry.Sprite.Made(entry.Scale));

    /// <summary>Like <see cref="BakeAheadOf"/>, but bakes in the background, for a painting that a later frame makes.</summary>
    internal Task BakeInBackgroundFor(Action<Painter> paint) => Sprite.BakeAllAhead(MissingIn(paint));

    private List<(Sprite Sprite, float Scale)> MissingIn(Action<Painter> paint)
    {
        var shown = Canvas;
        using var nothing = new SKNoDrawCanvas((int)Math.Max(1, Screen.Width), (int)Math.Max(1, Screen.Height));
        (Canvas, _wanted) = (nothing, []);
        try
        {
            paint(this);
        }
        finally
        {
            Canvas = shown;
        }
        var wanted = _wanted;
        _wanted = null;
        wanted.RemoveAll(entry => entry.Sprite.IsBakedNear(entry.Scale));
        return wanted;
    }

    /// <summary>Notes a picture that this frame will draw, so that <see cref="BakeWanted"/> bakes it if it must.</summary>
    internal static void WantBaked(Sprite sprite, float scale)
    {
        // Only a painting gathers: a hit test between paintings, as a headless run has, would pile them up.
        if (IsGathering && !sprite.IsBakedNear(scale))
            _unbaked.Add((sprite, scale));
    }

    /// <summary>
    /// Bakes the pictures noted since the last call on every core at once: a crowd that appears together, such as the
    /// first units of a kind, would otherwise be baked one by one as the painting reaches them.
    /// </summary>
    internal void BakeWanted()
    {
        if (_unbaked.Count > 1)
            Parallel.ForEach(_unbaked, static entry => entry.Sprite.Made(entry.Scale));
        _unbaked.Clear();
    }

    /// <summary>Draws what waits to be drawn, at the end of a painting.</summary>
    internal void Finish() => _run.Draw(_canvas);

    /// <summary>Draws a part of a picture where it stands.</summary>
    internal void DrawImage(SKImage image, SKRect area, Color tint) =>
        Canvas.DrawImage(image, area, area, _smooth, Picture(tint, isGrey: false));

    /// <summary>Draws a picture of window pixels with its top left at a window pixel, under no transform.</summary>
    internal void DrawAt(in OnPage image, SKPoint topLeft)
    {
        Canvas.ResetMatrix();
        image.Draw(
            Canvas,
            topLeft.X - Shift.X,
            topLeft.Y - Shift.Y,
            SKSamplingOptions.Default,
            Picture(Color.White, isGrey: false)
        );
    }

    /// <summary>Has a sheet baked at the size at which one of its frames is drawn, before the others' turn comes.</summary>
    internal void BakeAhead(IReadOnlyList<Sprite> sheet, Sprite shown, SKRect into)
    {
        for (var i = 0; _isWindow && i < sheet.Count; i++)
            sheet[i].BakeAhead(ScaleOf(shown, into));
    }

    /// <summary>Draws a sprite with its rim <paramref name="rim"/> units wide and its middle stretched.</summary>
    public void DrawSliced(Sprite sprite, SKRect into, float rim, Color tint, bool isGrey = false) =>
        DrawSliced(sprite, into, rim, tint, isGrey, isTogether: false);

    /// <summary>
    /// Draws a sliced sprite; <paramref name="isTogether"/> has its nine pieces join the run of their page, as a
    /// crowd's bars in the world do, each of which would otherwise end the run and cost a draw call of its own. Apart,
    /// as the interface's plates are, the pieces are one drawing whose seams are sampled each from its own side alone;
    /// together, smooth sampling at a seam may read half a pixel across it, which a rim that repeats along its sides
    /// does not show.
    /// </summary>
    internal void DrawSliced(Sprite sprite, SKRect into, float rim, Color tint, bool isGrey, bool isTogether)
    {
        rim = Math.Min(rim, Math.Min(into.Width, into.Height) / 2);
        if (rim <= 0)
            return;
        if (_wanted is not null)
        {
            _wanted.Add((sprite, rim / sprite.Border * Math.Max(Scale.X, Scale.Y)));
            return;
        }
        var scale = rim / sprite.Border * Math.Max(Scale.X, Scale.Y);
        var baked = sprite.Made(scale);
        var page = baked.Piece?.Source(_canvas.Context);
        var rimPixels = (int)(sprite.Border * baked.Width / sprite.Size.X);
        rimPixels = Math.Max(1, Math.Min(rimPixels, (Math.Min(baked.Width, baked.Height) - 1) / 2));
        var unit = rim / rimPixels;
        var stretched = SKRect.Create(into.Width / unit, into.Height / unit);
        if (page is not null && !isGrey && isTogether)
        {
            // The nine pieces, cut from the picture's own area of its page, join the run of that page. The middle,
            // stretched, is cut half a pixel inside its seams, so that its smooth sampling there reads its own edge
            // rather than spreading the rim's pixels along it.
            var toDevice = _canvas
                .TotalMatrix.PreConcat(SKMatrix.CreateTranslation(into.Left, into.Top))
                .PreConcat(SKMatrix.CreateScale(unit, unit));
            var area = baked.Piece!.Area;
            Span<float> fromX = [area.Left, area.Left + rimPixels, area.Right - rimPixels, area.Right];
            Span<float> fromY = [area.Top, area.Top + rimPixels, area.Bottom - rimPixels, area.Bottom];
            Span<float> toX = [0, rimPixels, stretched.Width - rimPixels, stretched.Width];
            Span<float> toY = [0, rimPixels, stretched.Height - rimPixels, stretched.Height];
            if (toX[2] - toX[1] != fromX[2] - fromX[1])
                (fromX[1], fromX[2]) = (fromX[1] + 0.5f, fromX[2] - 0.5f);
            if (toY[2] - toY[1] != fromY[2] - fromY[1])
                (fromY[1], fromY[2]) = (fromY[1] + 0.5f, fromY[2] - 0.5f);
            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < 3; column++)
                {
                    if (toX[column + 1] > toX[column] && toY[row + 1] > toY[row])
                        _run.Add(
                            _canvas,
                            toDevice,
                            page,
                            new(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]),
                            new(toX[column], toY[row], toX[column + 1], toY[row + 1]),
                            tint
                        );
                }
            }
            return;
        }
        Canvas.Save();
        Canvas.Translate(into.Left, into.Top);
        Canvas.Scale(unit);
        if (page is not null)
        {
            // The nine pieces are cut from the picture's own area of its page, so the page's texture, made before
            // the frame, is all that the drawing needs.
            var area = SKRectI.Round(baked.Piece!.Area);
            (_columns[0], _columns[1]) = (area.Left + rimPixels, area.Right - rimPixels);
            (_rows[0], _rows[1]) = (area.Top + rimPixels, area.Bottom - rimPixels);
            var lattice = new SKLattice
            {
                XDivs = _columns,
                YDivs = _rows,
                Bounds = area,
            };
            Canvas.DrawImageLattice(page, lattice, stretched, SKFilterMode.Linear, Picture(tint, isGrey));
        }
        else
        {
            FrameCounters.CountAlone();
            var image = sprite.Bake(scale);
            var middle = new SKRectI(rimPixels, rimPixels, image.Width - rimPixels, image.Height - rimPixels);
            Canvas.DrawImageNinePatch(image, middle, stretched, SKFilterMode.Linear, Picture(tint, isGrey));
        }
        Canvas.Restore();
    }

    /// <summary>
    /// Draws once each kind of thing that painting draws: pictures whole, in part and sliced (alone and from a page), plain, tinted, greyed
    /// and faded, filled and outlined shapes, lines and text, each upright and scaled, under a clip and not. A
    /// renderer that makes its programs the first time that it meets a kind of drawing then makes them here, rather
    /// than in the frame in which a dialog first shows one.
    /// </summary>
    internal void Rehearse(SKCanvas canvas, SKImage image)
    {
        SKCanvas? shown = Canvas;
        Canvas = canvas;
        var saved = canvas.Save();
        try
        {
            using var font = new SKFont(Fonts.Face(FontWeight.Regular), 14) { Subpixel = true };
            using var text = SKTextBlob.Create("Ag", font);
            var whole = SKRect.Create(image.Width, image.Height);
            var middle = SKRectI.Create(image.Width / 4, image.Height / 4, image.Width / 2, image.Height / 2);
            // A sliced picture on a page is cut from its own area of the page.
            var part = new SKLattice
            {
                XDivs = [image.Width * 3 / 8, image.Width * 5 / 8],
                YDivs = [image.Height * 3 / 8, image.Height * 5 / 8],
                Bounds = SKRectI.Create(image.Width / 8, image.Height / 8, image.Width * 3 / 4, image.Height * 3 / 4),
            };
            for (var pass = 0; pass < 4; pass++)
            {
                canvas.ResetMatrix();
                if (pass > 0)
                    canvas.Translate(1.5f, 2.5f);
                if (pass > 1)
                    canvas.Scale(0.73f);
                if (pass > 2)
                    canvas.ClipRect(SKRect.Create(0.5f, 0.5f, 40.3f, 40.3f));
                foreach (
                    var tint in (ReadOnlySpan<Color>)
                        [Color.White, Color.White.WithAlpha(0.5f), new(0.8f, 0.4f, 0.2f, 1)]
                )
                {
                    // Pictures of a page drawn together, tinted by their corners' colours.
                    _run.Add(canvas, image, whole, SKRect.Create(5, 4, 21, 17), tint);
                    _run.Add(canvas, image, middle, SKRect.Create(9, 6, 13, 11), tint);
                    _run.Draw(canvas);
                    // A backdrop that covers the whole target is a drawing of its own kind, if nothing like it is
                    // drawn alongside.
                    canvas.DrawImage(image, SKRect.Create(3, 3, 20, 20), _smooth, Picture(tint, false));
                    canvas.DrawRect(SKRect.Create(-8, -8, 1 << 14, 1 << 14), Fill(tint));
                    foreach (var isGrey in (ReadOnlySpan<bool>)[false, true])
                    {
                        var paint = Picture(tint, isGrey);
                        canvas.DrawImage(image, SKRect.Create(3, 3, 20, 20), _smooth, paint);
                        canvas.DrawImage(image, whole, SKRect.Create(4, 5, 30, 30), _smooth, paint);
                        canvas.DrawImageNinePatch(
                            image,
                            middle,
                            SKRect.Create(2, 2, 44, 28),
                            SKFilterMode.Linear,
                            paint
                        );
                        canvas.DrawImageLattice(image, part, SKRect.Create(2, 2, 44, 28), SKFilterMode.Linear, paint);
                    }
                    canvas.DrawRect(SKRect.Create(2, 3, 17, 9), Fill(tint));
                    canvas.DrawRect(SKRect.Create(2.3f, 3.1f, 17, 9), Fill(tint));
                    canvas.DrawRoundRect(SKRect.Create(2.3f, 3.1f, 27, 19), 5, 5, Fill(tint));
                    canvas.DrawRoundRect(SKRect.Create(2.3f, 3.1f, 27, 19), 5, 5, Stroke(tint, 1.5f));
                    canvas.DrawRoundRect(SKRect.Create(2.3f, 3.1f, 27, 19), 5, 5, Rim(tint, 1.5f));
                    canvas.DrawLine(2, 3, 30, 17, Stroke(tint, 3));
                    canvas.DrawText(text, 4, 20, Fill(tint));
                    canvas.DrawText(text, 4, 20, Stroke(tint, 2));
                }
            }
        }
        finally
        {
            canvas.RestoreToCount(saved);
            if (shown is not null)
                Canvas = shown;
        }
    }

    /// <summary>The upright rectangle around a transformed one.</summary>
    internal static SKRect Bounds(SKRect area, in Matrix3x2 m)
    {
        var center = Vector2.Transform(new(area.MidX, area.MidY), m);
        var half = (Vector2.Abs(new(m.M11, m.M12)) * area.Width + Vector2.Abs(new(m.M21, m.M22)) * area.Height) / 2;
        return new(center.X - half.X, center.Y - half.Y, center.X + half.X, center.Y + half.Y);
    }

    /// <summary>The device pixels per own pixel at which a sprite is drawn into an area under a transform.</summary>
    internal static float ScaleOf(Sprite sprite, SKRect into, in Matrix3x2 m) =>
        ScaleOf(sprite, into, new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length()));

    private static float ScaleOf(Sprite sprite, SKRect into, Vector2 scale) =>
        Math.Max(into.Width * scale.X / sprite.Size.X, into.Height * scale.Y / sprite.Size.Y);

    private float ScaleOf(Sprite sprite, SKRect into) => ScaleOf(sprite, into, Scale);

    private SKPaint Picture(Color tint, bool isGrey)
    {
        SKColor color = tint;
        var hue = color.WithAlpha(255);
        var filter = hue == SKColors.White && !isGrey ? null : Filter(hue, isGrey);
        if (filter != _filter)
            _picture.ColorFilter = _filter = filter;
        if (color.Alpha != _pictureColor.Alpha)
            _picture.Color = _pictureColor = SKColors.Black.WithAlpha(color.Alpha);
        return _picture;
    }

    private SKColorFilter Filter(SKColor tint, bool isGrey)
    {
        if (_filters.TryGetValue((tint, isGrey), out var filter))
            return filter;
        if (_filters.Count >= MostCachedFilters)
            _filters.Clear();
        var (r, g, b) = (0.3f * tint.Red / 255, 0.59f * tint.Green / 255, 0.11f * tint.Blue / 255);
        return _filters[(tint, isGrey)] = isGrey
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
