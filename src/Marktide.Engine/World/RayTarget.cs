namespace Marktide.Engine.World;

/// <param name="Point">Where the ray meets the ground.</param>
public readonly record struct RayHit(Node Node, Vector3 Point);

/// <summary>Something that <see cref="Camera.Raycast"/> can hit.</summary>
public abstract class RayTarget(string layer) : Component
{
    private static readonly List<RayTarget> _active = [];

    public string Layer => layer;

    internal static RayHit? Cast(Camera camera, Vector2 point, string layer)
    {
        var ground = camera.ScreenToGround(point);
        var best = (Nearness: float.NegativeInfinity, Target: default(RayTarget));
        foreach (var target in _active)
        {
            if (
                target.Layer == layer
                && !target.IsGone
                && target.NearnessAt(camera, point, ground) is { } nearness
                && nearness > best.Nearness
            )
                best = (nearness, target);
        }
        return best.Target is null ? null : new RayHit(best.Target.Node, ground);
    }

    /// <summary>Null for a miss; of several hits, the highest wins.</summary>
    private protected abstract float? NearnessAt(Camera camera, Vector2 point, Vector3 ground);

    protected override void OnActivated() => _active.Add(this);

    protected override void OnDeactivated() => _active.Remove(this);
}

/// <summary>A rectangle of ground, <paramref name="size"/> along x and z, centred on its node.</summary>
public sealed class GroundTarget(string layer, Vector2 size) : RayTarget(layer)
{
    private protected override float? NearnessAt(Camera camera, Vector2 point, Vector3 ground)
    {
        var offset = Vector3.Abs(Node.ToLocal(ground));
        return offset.X <= size.X / 2 && offset.Z <= size.Y / 2 ? float.MinValue : null;
    }
}

/// <summary>The solid outline of whatever a sprite shows.</summary>
public sealed class SpriteTarget(string layer, WorldSprite sprite) : RayTarget(layer)
{
    private protected override float? NearnessAt(Camera camera, Vector2 point, Vector3 ground) =>
        sprite.Covers(camera, point) ? sprite.Nearness(camera.View) : null;
}
