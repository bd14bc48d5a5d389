namespace Marktide.Assets.Figures.Modelling;

/// <summary>
/// A small scene of solids seen by an orthographic camera. In the model y is up, z is forward and x is the model's own
/// left; in the picture the model's origin is (0, 0) and y is down.
/// </summary>
/// <param name="yaw">Degrees: 0 faces the viewer, 90 the right of the screen.</param>
/// <param name="pitch">How many degrees the camera looks down.</param>
internal sealed class Model(float yaw, float pitch)
{
    private const float SilhouetteWidth = 0.075f;
    private const float PixelsPerModelUnit = 64;

    private readonly List<Shape> _shapes = [];

    /// <summary>Swaps the model's left and right.</summary>
    public bool IsMirrored { get; init; }

    public Joint Root => IsMirrored ? Unturned.Yaw(yaw).Mirrored() : Unturned.Yaw(yaw);

    /// <summary>The origin, for what faces the viewer whichever way the model does.</summary>
    public Joint Unturned => new Joint(this, Matrix4x4.Identity, 0).Pitch(pitch);

    /// <summary>The radius of the soft shadow on the ground.</summary>
    public float Shadow { get; set; }

    /// <summary>Where shots leave, in the picture.</summary>
    public Vector2 Muzzle { get; set; }

    public SKRect Bounds
    {
        get
        {
            var bounds = Outlines.Bounds(_shapes.SelectMany(shape => shape.Outline).Concat(ShadowOutline(1)));
            return SKRect.Inflate(bounds, SilhouetteWidth * 1.5f, SilhouetteWidth * 1.5f);
        }
    }

    /// <summary>A tightly cut picture with its pivot on the model's origin; the model is built anew for each bake.</summary>
    public static Sprite ToSprite(string name, float worldScale, Func<Model> build)
    {
        var bounds = build().Bounds;
        return new Sprite(name, new Vector2(bounds.Width, bounds.Height) * PixelsPerModelUnit, PaintCut)
        {
            Pivot = new(-bounds.Left / bounds.Width, bounds.Bottom / bounds.Height),
            PixelsPerUnit = PixelsPerModelUnit / worldScale,
        };

        void PaintCut(SKCanvas canvas)
        {
            canvas.Scale(PixelsPerModelUnit);
            canvas.Translate(-bounds.Left, -bounds.Top);
            build().Paint(canvas);
        }
    }

    public Shape Add(Shape shape)
    {
        _shapes.Add(shape);
        return shape;
    }

    public void Paint(SKCanvas canvas)
    {
        foreach (var spread in (float[])[1, 0.88f, 0.74f])
            canvas.Fill(ShadowOutline(spread), Palette.Ink.Fade(0.1f));
        foreach (var shape in _shapes.Where(shape => !shape.Glows))
            canvas.Stroke(shape.Outline, Palette.Ink, SilhouetteWidth * 2);
        foreach (var shape in _shapes.OrderBy(shape => shape.Depth))
            shape.Paint(canvas);
    }

    private Vector2[] ShadowOutline(float spread) =>
        Outlines.Ellipse(Shadow * 0.1f, 0, Shadow * spread, Shadow * spread * (0.2f + float.SinPi(pitch / 180) * 0.7f));
}
