namespace Marktide.Engine.World;

/// <summary>An orthographic camera that looks along its node's z axis. The last one activated draws the world.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> _active = [];

    public static Camera? Main => _active.Count > 0 ? _active[^1] : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 10;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Visuals further along it are drawn first. With none, it is the direction that is up on screen, laid on the ground.</summary>
    public Vector3? SortAxis { get; set; }

    public Vector3 Right => Vector3.Normalize(Node.ToWorld.X.AsVector3());
    public Vector3 Up => Vector3.Normalize(Node.ToWorld.Y.AsVector3());
    public Vector3 Forward => Vector3.Normalize(Node.ToWorld.Z.AsVector3());
    public float PixelsPerUnit => PixelsPerUnitAt(Size);

    /// <summary>What <see cref="PixelsPerUnit"/> will be once the camera is zoomed to <paramref name="size"/>.</summary>
    public static float PixelsPerUnitAt(float size) => Screen.Height / (2 * size);

    public Vector2 WorldToScreen(Vector3 point) => View.ToScreen(point);

    /// <summary>The point on the camera's own plane that shows at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        var offset = (point - Screen.Size / 2) / PixelsPerUnit;
        return Node.Position + Right * offset.X + Up * offset.Y;
    }

    /// <summary>The point of the plane y = 0 that shows at a screen point.</summary>
    public Vector3 ScreenToGround(Vector2 point)
    {
        var origin = ScreenToWorld(point);
        return (origin - Forward * (origin.Y / Forward.Y)) with { Y = 0 };
    }

    /// <summary>The frontmost collider of a layer that shows at a screen point.</summary>
    public RayHit? Raycast(Vector2 point, string layer) => RayTarget.Cast(this, point, layer);

    internal Projection View =>
        new(Node.Position, Right * PixelsPerUnit, Up * PixelsPerUnit, PixelsPerUnit, SortAxis ?? Up with { Y = 0 });

    internal Matrix3x2 Project(in Matrix4x4 toWorld) => View.Project(toWorld);

    protected override void OnActivated() => _active.Add(this);

    protected override void OnDeactivated() => _active.Remove(this);
}
