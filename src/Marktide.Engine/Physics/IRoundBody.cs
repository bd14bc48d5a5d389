namespace Marktide.Engine.Physics;

/// <summary>A component that takes up a circle of ground: a circle collider or an avoidance agent.</summary>
public interface IRoundBody
{
    /// <summary>Before the node's scale.</summary>
    float Radius { get; set; }
}
