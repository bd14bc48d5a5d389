namespace Marktide.Engine.Physics;

/// <summary>A shape on the ground, scaled with its node. Heights and rotations do not count.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger only notices what overlaps it. Two colliders that are not triggers push each other apart.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the node's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The body on the same node. Two colliders meet only if at least one of them has a body.</summary>
    public RigidBody? Body => Node.Get<RigidBody>();

    internal Shape Shape => ShapeAt(Node.ToWorldPoint(Center).OnGround(), Vector2.Abs(Node.WorldScale.OnGround()));

    private static int _serials;

    /// <summary>Tells colliders apart cheaply, for the sets of pairs that touch.</summary>
    internal readonly int Serial = Interlocked.Increment(ref _serials);

    /// <summary>The sum of the pushes that the contacts of this step gave it, taken once they are all found.</summary>
    internal Vector3 PendingPush;

    // As they were when the broad phase was last filled.
    internal Shape SeenShape;
    internal RigidBody? SeenBody;
    internal int Rank;

    /// <summary>Whether the collider is on the ground and reaches into a circle, as <see cref="Overlaps.InCircle"/> finds.</summary>
    public bool ReachesInto(Vector3 center, float radius) =>
        IsRunning && !IsGone && Shape.Overlaps(Shape.Circle(center.OnGround(), radius), out _);

    /// <summary>How far from a point of the ground the collider reaches at most, as it now stands.</summary>
    public float ReachFrom(Vector3 point)
    {
        var shape = Shape;
        return Vector2.Distance(shape.Center, point.OnGround()) + shape.Reach.Length();
    }

    private protected abstract Shape ShapeAt(Vector2 center, Vector2 scale);

    protected override void OnActivated() => Overlaps.Add(this);

    protected override void OnDeactivated() => Overlaps.Remove(this);
}
