using SkiaSharp;

namespace Marktide.Engine.World;

public enum Facing
{
    /// <summary>Upright on screen, however the node and the camera are turned. A negative scale mirrors it.</summary>
    Camera,

    /// <summary>Flat in the node's x-z plane, the picture's top toward +z.</summary>
    Ground,
}

/// <summary>A picture in the world, with its pivot on its node. Changing the sprite frame by frame plays a sheet.</summary>
public sealed class WorldSprite : Visual
{
    private static readonly Matrix3x2 _flipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>How far beyond the screen, as a share of its size, a picture counts as about to be shown.</summary>
    private const float NearScreen = 0.5f;

    private Matrix3x2 _toDevice;
    private SKRect _area;

    public Sprite? Sprite { get; set; }

    /// <summary>The frames that <see cref="Sprite"/> runs through, if it does; naming them has them baked ahead.</summary>
    public IReadOnlyList<Sprite> Sheet { get; set; } = [];

    public Facing Facing { get; set; }

    /// <summary>In the node's units; with none, the sprite's own size. A sprite with a border is sliced to it.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Replaces the sprite's pivot.</summary>
    public Vector2? Pivot { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Turns the picture in its own plane, in degrees, anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>
    /// The scale at which a picture facing the camera is baked, on a node whose world scale is
    /// <paramref name="worldScale"/>, seen at <paramref name="pixelsPerUnit"/>: what a scene hands to
    /// <see cref="Sprite.BakeAllAhead"/> for pictures that it will show.
    /// </summary>
    /// <param name="size">As <see cref="Size"/>; with none, the picture's own.</param>
    public static float BakeScaleOf(Sprite sprite, float worldScale, float pixelsPerUnit, Vector2? size = null)
    {
        var shown = (size ?? sprite.WorldSize) / sprite.Size;
        return Math.Abs(worldScale) * pixelsPerUnit * Math.Max(shown.X, shown.Y);
    }

    /// <summary>Whether the picture is solid at a screen point.</summary>
    public bool Covers(Camera camera, Vector2 point)
    {
        if (Sprite is null || !Prepare(camera.View) || !Matrix3x2.Invert(_toDevice, out var toDrawing))
            return false;
        var local = Vector2.Transform(Vector2.Transform(point, Screen.ToDevice), toDrawing);
        return Sprite.IsSolidAt(new((local.X - _area.Left) / _area.Width, (_area.Bottom - local.Y) / _area.Height));
    }

    protected override bool Prepare(in Projection view)
    {
        if (Sprite is null)
            return false;
        var size = Size ?? Sprite.WorldSize;
        var pivot = Pivot ?? Sprite.Pivot;
        _area = SKRect.Create(-pivot.X * size.X, (pivot.Y - 1) * size.Y, size.X, size.Y);

        var toScreen =
            Facing == Facing.Ground
                ? view.ProjectFlat(Node.ToWorld)
                : Matrix3x2.CreateScale(Node.WorldScale.AsVector2() * view.PixelsPerUnit) with
                {
                    Translation = view.ToScreen(Node.Position),
                };
        if (Angle != 0)
            toScreen = Matrix3x2.CreateRotation(float.DegreesToRadians(Angle)) * toScreen;
        _toDevice = (FlipX ? Matrix3x2.CreateScale(-1) : _flipY) * toScreen * Screen.ToDevice;
        if (Painter.Bounds(_area, _toDevice) is not { Width: > 0, Height: > 0 } bounds)
            return false;
        var screen = SKRect.Create(Screen.Width, Screen.Height);
        if (bounds.IntersectsWith(screen))
        {
            if (Sprite.Border <= 0)
                Painter.WantBaked(Sprite, Painter.ScaleOf(Sprite, _area, _toDevice));
            return true;
        }
        // A picture that the camera is about to reach is baked in the background, not in the frame that first shows it.
        if (bounds.IntersectsWith(SKRect.Inflate(screen, screen.Width * NearScreen, screen.Height * NearScreen)))
            Sprite.BakeAhead(Painter.ScaleOf(Sprite, _area, _toDevice));
        return false;
    }

    protected override void Paint(Painter painter, in Projection view)
    {
        painter.SetTransform(_toDevice);
        if (Sprite!.Border > 0)
            painter.DrawSliced(Sprite, _area, Sprite.Border / Sprite.PixelsPerUnit, Color, IsGrey, isTogether: true);
        else
            painter.Draw(Sprite, _area, Color, IsGrey);
        painter.BakeAhead(Sheet, Sprite, _area);
    }
}
