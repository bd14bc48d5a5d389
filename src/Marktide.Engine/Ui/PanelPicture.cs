using SkiaSharp;

namespace Marktide.Engine.Ui;

/// <summary>
/// While held, its box and everything under it are painted once into a picture of window pixels, and then only that
/// picture is drawn, moved, scaled and faded with the box: for a panel that only moves for a while, such as a popup
/// popping in. Each new size would otherwise bake its pictures and set its glyphs anew in every frame.
/// </summary>
public sealed class PanelPicture : Component
{
    /// <summary>A panel whose content keeps changing while held is painted as it is after this many pictures.</summary>
    private const int MostTakes = 2;

    private SKImage? _image;
    private SKRect _bounds;
    private Matrix3x2 _takenAt;
    private Vector3 _restScale;
    private int _takes;

    /// <summary>
    /// How many frames the picture as it was stands in for a changed panel while the pictures that its new content
    /// shows are baked in the background; after that the panel is painted anyway.
    /// </summary>
    private const int MostFramesAwaitingBakes = 4;

    private bool _isStale;
    private bool _isBaking;
    private Task? _retakeBakes;
    private int _framesAwaitingBakes;

    public bool IsHeld { get; private set; }

    /// <summary>
    /// Draws the box from one picture, taken at the next painting as if its node had <paramref name="restScale"/>, until
    /// <see cref="Release"/>. A change to the layout under the box has the picture taken again.
    /// </summary>
    public void Hold(Vector3 restScale)
    {
        Drop();
        (IsHeld, _restScale, _takes, _isBaking, _retakeBakes) = (true, restScale, 0, false, null);
    }

    public void Release()
    {
        IsHeld = false;
        Drop();
    }

    internal void MarkStale() => _isStale = _image is not null;

    /// <summary>Paints the box from its picture; false when it is to be painted as usual.</summary>
    internal bool TryPaint(Painter painter, Canvas canvas, Box box, Color tint)
    {
        if (!IsHeld)
            return false;
        // Shrunk to nothing, as a pop-in starts, the box shows nothing yet: its pictures are baked in the background
        // meanwhile, and the picture is taken in the first frame that shows it.
        if ((_image is null || _isStale) && canvas.ToDevice(box).GetDeterminant() == 0)
        {
            if (!_isBaking)
                BakeInBackground(painter, canvas, box);
            return true;
        }
        // Content that changes while the panel is held, such as a list filled by a reply, often brings pictures that
        // are not baked yet. The picture as it was, or none as a pop-in starts, stands a few frames longer while they
        // are baked in the background, as if the change had come that much later, instead of the frame waiting.
        if ((_image is null || _isStale) && IsAwaitingBakes(painter, canvas, box))
            return _image is null || DrawTaken(painter, canvas, box, tint);
        if ((_image is null || _isStale) && !Take(painter, canvas, box))
            return false;
        return DrawTaken(painter, canvas, box, tint);
    }

    private bool DrawTaken(Painter painter, Canvas canvas, Box box, Color tint)
    {
        var now = canvas.ToDevice(box);
        if (now.GetDeterminant() == 0 || !Matrix3x2.Invert(_takenAt, out var back))
            return true;
        painter.SetTransform(back * now);
        painter.DrawImage(_image!, _bounds, Color.White.WithAlpha(tint.A));
        return true;
    }

    protected override void OnDeactivated() => Release();

    protected override void OnDisposed() => Drop();

    private protected override void OnAttached() => Node.Box.Picture = this;

    private bool IsAwaitingBakes(Painter painter, Canvas canvas, Box box)
    {
        if (_retakeBakes is null)
            (_retakeBakes, _framesAwaitingBakes) = (BakeInBackground(painter, canvas, box), 0);
        if (!_retakeBakes.IsCompleted && ++_framesAwaitingBakes <= MostFramesAwaitingBakes)
            return true;
        _retakeBakes = null;
        return false;
    }

    private Task BakeInBackground(Painter painter, Canvas canvas, Box box)
    {
        _isBaking = true;
        var scale = Node.LocalScale;
        Node.LocalScale = _restScale;
        try
        {
            return canvas.BakeInBackgroundFor(painter, box);
        }
        finally
        {
            Node.LocalScale = scale;
        }
    }

    private bool Take(Painter painter, Canvas canvas, Box box)
    {
        Drop();
        if (++_takes > MostTakes || Screen.Width < 1 || Screen.Height < 1)
            return false;
        var scale = Node.LocalScale;
        Node.LocalScale = _restScale;
        var shown = painter.Canvas;
        try
        {
            _takenAt = canvas.ToDevice(box);
            var info = new SKImageInfo((int)Screen.Width, (int)Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = shown.Context is GRRecordingContext gpu
                ? SKSurface.Create(gpu, true, info)
                : SKSurface.Create(info);
            if (surface is null)
                return false;
            surface.Canvas.Clear(SKColors.Transparent);
            painter.Canvas = surface.Canvas;
            _bounds = canvas.PaintTaken(painter, box);
            _image = _bounds.IsEmpty ? null : surface.Snapshot();
            return _image is not null;
        }
        finally
        {
            painter.Canvas = shown;
            Node.LocalScale = scale;
        }
    }

    private void Drop()
    {
        _image?.Dispose();
        (_image, _isStale) = (null, false);
    }
}
