using SkiaSharp;

namespace Marktide.Engine.Ui;

/// <summary>
/// Draws its box and everything under it from one picture for as long as they look the same from frame to frame: for
/// a part of the screen that mostly stands still, such as a header or a column of buttons, which would otherwise be
/// drawn as dozens of plates, icons and texts in every frame. Each painting notes what the part would show (texts,
/// pictures, colours, fades, transforms, which nodes are shown, the layout), and whatever differs from the picture is
/// painted as usual at once; the picture is taken anew once the part has looked the same for two frames running. A
/// part that shows something that moves by itself, such as a shine, a bouncing word or a graphic that cannot tell what
/// it shows, is painted as usual.
/// </summary>
public sealed class SteadyPicture : Component
{
    private PaintedLook _taken = new();
    private PaintedLook _last = new();
    private PaintedLook _now = new();
    private SKSurface? _surface;
    private OnPage _image;
    private bool _hasImage;
    private SKPoint _at;
    private Vector2 _takenFrom;
    private bool _isTaken;

    /// <summary>
    /// Whether any part is drawn from its picture. Off, every part is painted as usual and keeps its picture, so that
    /// frames with and without pictures can be compared in one run.
    /// </summary>
    public static bool IsUsed { get; set; } = true;

    /// <summary>How many times the picture has been taken.</summary>
    public int Takes { get; private set; }

    /// <summary>Whether the last painting drew the part from its picture.</summary>
    public bool WasDrawnFromPicture { get; private set; }

    /// <summary>Paints the box from its picture; false when it is to be painted as usual.</summary>
    internal bool TryPaint(Painter painter, Canvas canvas, Box box, Color tint)
    {
        WasDrawnFromPicture = false;
        if (!IsUsed)
            return false;
        _now.Clear();
        // A part in the world moves with the view as a whole, and its picture with it, a whole pixel at a time.
        var origin = canvas.IsInWorld ? canvas.ToDevice(box).Translation : (Vector2?)null;
        _now.Origin = origin;
        if (!canvas.NoteLook(_now, box, tint))
        {
            Forget();
            return false;
        }
        var isTaken = !(_isTaken && _now.IsSameAs(_taken));
        if (isTaken)
        {
            var isStill = _now.IsSameAs(_last);
            (_last, _now) = (_now, _last);
            if (!isStill)
                return false;
            if (!Take(painter, canvas, box, tint, origin))
            {
                // Tried again after a frame painted as usual, which has the missing bakes made meanwhile.
                _last.Clear();
                return false;
            }
            (_taken, _last) = (_last, _taken);
            _last.Clear();
        }
        if (_hasImage && origin is { } moved)
        {
            var (x, y) = (MathF.Round(moved.X - _takenFrom.X), MathF.Round(moved.Y - _takenFrom.Y));
            painter.DrawAt(_image, new(_at.X + x, _at.Y + y));
        }
        else if (_hasImage)
            painter.DrawAt(_image, _at);
        FrameCounters.CountPicture(isTaken);
        return WasDrawnFromPicture = true;
    }

    protected override void OnDeactivated() => Forget();

    protected override void OnDisposed() => Forget();

    private protected override void OnAttached() => Node.Box.Steady = this;

    private bool Take(Painter painter, Canvas canvas, Box box, Color tint, Vector2? origin)
    {
        DropImage();
        var window = SKRect.Create(Screen.Width, Screen.Height);
        // A part in the world that the window cuts, or that lies beyond it and so paints nothing, would be missing
        // from its picture wherever the view moved it.
        if (origin is not null && !window.Contains(Painter.Bounds(box.Area, canvas.ToDevice(box))))
            return false;
        var painted = canvas.PrepareTaking(painter, box, tint);
        if (origin is not null && (painted.IsEmpty || !window.Contains(painted)))
            return false;
        var bounds = SKRect.Intersect(window, painted);
        _takenFrom = origin ?? default;
        if (bounds.IsEmpty)
            return _isTaken = true;
        var pixels = SKRectI.Ceiling(bounds, outwards: true);
        var shown = painter.Canvas;
        if (_surface is null || _surface.Canvas.DeviceClipBounds.Size != pixels.Size)
        {
            _surface?.Dispose();
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _surface = shown.Context is GRRecordingContext gpu
                ? SKSurface.Create(gpu, true, info)
                : SKSurface.Create(info);
            if (_surface is null)
                return false;
        }
        var standIns = painter.StandIns;
        try
        {
            _surface.Canvas.Clear(SKColors.Transparent);
            (painter.Canvas, painter.Shift) = (_surface.Canvas, new(pixels.Left, pixels.Top));
            canvas.PaintTakenAs(painter, box, tint);
        }
        finally
        {
            (painter.Canvas, painter.Shift) = (shown, default);
        }
        // A picture drawn from a stand-in bake would stay blurred after the sharp one is ready.
        if (painter.StandIns != standIns)
            return false;
        (_image, _hasImage, _at) = (
            Textures.HandedOnPage(shown.Context, _surface.Snapshot(), PicturePages.Interface),
            true,
            new(pixels.Left, pixels.Top)
        );
        Takes++;
        return _isTaken = true;
    }

    private void DropImage()
    {
        _image.Free();
        (_image, _hasImage, _isTaken) = (default, false, false);
    }

    private void Forget()
    {
        DropImage();
        _surface?.Dispose();
        _surface = null;
        _last.Clear();
        _taken.Clear();
    }
}
