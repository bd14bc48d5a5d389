namespace Marktide.Engine.Physics;

/// <summary>The active colliders, and questions about where they are.</summary>
public static class Overlaps
{
    /// <summary>How far a collider may move within a frame and still be found in that frame.</summary>
    private const float Slack = 0.5f;

    internal static readonly List<Collider> Colliders = [];
    internal static readonly SpatialHash<Collider> BroadPhase = new();

    private static readonly List<Collider> _candidates = [];
    private static long? _filledInFrame;

    /// <summary>The colliders that reach into a circle of ground, triggers included, in the order of their activation.</summary>
    /// <param name="found">A list to empty and fill, for callers that ask every frame.</param>
    public static List<Collider> InCircle(Vector3 center, float radius, List<Collider>? found = null)
    {
        if (_filledInFrame != GameClock.Frame)
            FillBroadPhase();
        var circle = Shape.Circle(center.OnGround(), radius);
        BroadPhase.FindNear(circle with { Radius = radius + Slack }, _candidates);

        found ??= [];
        found.Clear();
        foreach (var collider in _candidates)
        {
            if (!collider.IsGone && collider.Shape.Overlaps(circle, out _))
                found.Add(collider);
        }
        return found;
    }

    internal static void Add(Collider collider)
    {
        Colliders.Add(collider);
        _filledInFrame = null;
    }

    internal static void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        _filledInFrame = null;
    }

    internal static void FillBroadPhase()
    {
        _filledInFrame = GameClock.Frame;
        BroadPhase.Clear();
        for (var rank = 0; rank < Colliders.Count; rank++)
        {
            var collider = Colliders[rank];
            (collider.Rank, collider.SeenShape, collider.SeenBody) = (rank, collider.Shape, collider.Body);
            if (!collider.IsGone)
                BroadPhase.Add(collider, collider.SeenShape);
        }
    }
}
