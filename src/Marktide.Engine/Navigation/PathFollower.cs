using Marktide.Engine.Physics;

namespace Marktide.Engine.Navigation;

/// <summary>Walks whatever path its node's <see cref="PathSearcher"/> completes, every frame, and never turns the node.</summary>
public sealed class PathFollower : Component
{
    private const float ArrivalTolerance = 0.01f;

    /// <summary>In a crowd not everyone can step on the same corner.</summary>
    private const float CornerRadiusInCrowd = 0.4f;

    private readonly Route _route = new();
    private PathSearcher _searcher = null!;
    private AvoidanceAgent? _agent;
    private Vector3? _plannedEnd;
    private double _plannedAt = double.NegativeInfinity;

    public float MaxSpeed { get; set; } = 1;

    /// <summary>It stops when no more than this is left of its path.</summary>
    public float StopDistance { get; set; } = 0.2f;

    public bool CanMove { get; set; } = true;

    /// <summary>Whether it crosses open ground at any angle. Otherwise it keeps to the grid's eight directions.</summary>
    public bool TakesShortcuts { get; set; } = true;

    /// <summary>Whether it plans anew every <see cref="ReplanInterval"/> seconds while it has a destination.</summary>
    public bool Replans { get; set; } = true;

    public float ReplanInterval { get; set; } = 0.5f;

    /// <summary>Setting it plans nothing by itself.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>The point that it is heading for; without a path, where it stands.</summary>
    public Vector3 SteeringPoint => _route.IsEmpty ? Node.Position : _route.NextCorner.InWorld();

    /// <summary>Full speed toward the steering point, also while it is held or has stopped; zero without a path.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>Along the path; infinite without one.</summary>
    public float RemainingDistance =>
        _route.IsEmpty ? float.PositiveInfinity : _route.LengthFrom(Node.Position.OnGround());

    /// <summary>Whether it has planned for its present destination and got as near to it as it will.</summary>
    public bool HasArrived =>
        _plannedEnd is { } end
        && Destination?.GroundDistance(end) <= ArrivalTolerance
        && (_route.IsEmpty || RemainingDistance <= StopDistance + ArrivalTolerance);

    /// <summary>Asks for a path to the destination now, and goes on along the old one until that is completed.</summary>
    public void SearchPath()
    {
        if (Destination is not { } destination)
            return;
        _plannedAt = GameClock.Time;
        _searcher.Request(Node.Position, destination);
    }

    private protected override void OnAttached()
    {
        _searcher = Node.Get<PathSearcher>() ?? Node.Add<PathSearcher>();
        _searcher.PathCompleted += Follow;
    }

    protected override void OnStarted() => _agent = Node.Get<AvoidanceAgent>();

    protected override void OnFrame()
    {
        if (Replans && !_searcher.IsSearching && GameClock.HasReached(_plannedAt + ReplanInterval))
            SearchPath();
        var velocity = _route.IsEmpty ? Vector2.Zero : Walk();
        _agent?.Velocity = velocity;
    }

    private void Follow(NavPath path)
    {
        _plannedEnd = path.End;
        _route.Lay(path, TakesShortcuts);
        DesiredVelocity = _route.IsEmpty ? Vector3.Zero : DesiredVelocity;
    }

    private Vector2 Walk()
    {
        var position = Node.Position.OnGround();
        _route.PassCorners(position, _agent is null ? ArrivalTolerance : CornerRadiusInCrowd);
        var toCorner = _route.NextCorner - position;
        var distance = toCorner.Length();
        if (distance < ArrivalTolerance)
            return Vector2.Zero;

        var velocity = toCorner * (MaxSpeed / distance);
        DesiredVelocity = velocity.InWorld();
        var wayLeft = RemainingDistance - StopDistance;
        if (!CanMove || wayLeft <= 0 || MaxSpeed <= 0)
            return Vector2.Zero;

        velocity = _agent?.Steer(velocity, wayLeft) ?? velocity;
        Node.Position += velocity.InWorld() * Math.Min(GameClock.Delta, distance / MaxSpeed);
        // The steering point must lie ahead when others read it, never underfoot.
        _route.PassCorners(Node.Position.OnGround(), ArrivalTolerance);
        return velocity;
    }
}
