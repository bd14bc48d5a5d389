namespace Marktide.Engine.Physics;

/// <summary>Moves its node by a velocity at every fixed step, and lets the node's colliders meet others.</summary>
public sealed class RigidBody : Component
{
    private const float RestingSpeed = 0.01f;

    /// <summary>Of two bodies that push each other, the lighter gives way more.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>How quickly it slows: a push carries it its speed divided by this. 0 keeps it flying.</summary>
    public float Drag { get; set; }

    /// <summary>A kinematic body is moved by its owner alone. It still pushes others and sets off triggers.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    internal float InverseMass => IsKinematic ? 0 : 1 / Mass;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse * InverseMass;

    protected override void OnPhysicsStep()
    {
        if (IsKinematic || Velocity == Vector3.Zero)
            return;
        Node.Position += Velocity * GameClock.FixedStep;
        Velocity /= 1 + Drag * GameClock.FixedStep;
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector3.Zero;
    }
}
