namespace Marktide.Engine.Physics;

/// <summary>A component that takes up a circle of ground: a capsule collider, a path follower or an avoidance agent.</summary>
public interface IRoundBody
{
    float Radius { get; set; }
}
