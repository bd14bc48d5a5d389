namespace Marktide.Engine.Physics;

/// <summary>The end of a fixed step: finds what touches, pushes solids apart and tells the listeners.</summary>
internal static class Contacts
{
    /// <summary>Solids may stay this deep in each other, so that a crowd comes to a full rest.</summary>
    private const float Tolerance = 0.02f;

    /// <summary>Solids that were born in each other slide apart and do not jump.</summary>
    private const float LongestPush = 0.1f;

    private static readonly List<Collider> _near = [];
    private static readonly List<Pair> _collisions = [];
    private static readonly List<Collider> _pushed = [];
    private static PairSet _overlaps = new();
    private static PairSet _earlierOverlaps = new();

    private enum Notice
    {
        Enter,
        Stay,
        Exit,
        Collision,
    }

    public static void Step()
    {
        (_overlaps, _earlierOverlaps) = (_earlierOverlaps, _overlaps);
        _overlaps.Clear();
        _collisions.Clear();
        Overlaps.FillBroadPhase();
        foreach (var collider in Overlaps.Colliders)
        {
            if (collider.SeenBody is not null && !collider.IsGone)
                FindContactsOf(collider);
        }
        MovePushed();

        foreach (var pair in _earlierOverlaps.InOrder)
        {
            if (!_overlaps.Contains(pair))
                Tell(pair, Notice.Exit);
        }
        foreach (var pair in _overlaps.InOrder)
            Tell(pair, _earlierOverlaps.Contains(pair) ? Notice.Stay : Notice.Enter);
        foreach (var pair in _collisions)
            Tell(pair, Notice.Collision);
    }

    private static void FindContactsOf(Collider collider)
    {
        var touching = new Touching(collider);
        Overlaps.BroadPhase.FindNear(collider.SeenShape, _near, ref touching);
        foreach (var other in _near)
        {
            collider.SeenShape.Overlaps(other.SeenShape, out var escape);
            if (collider.IsTrigger || other.IsTrigger)
            {
                _overlaps.Add(new Pair(collider, other));
                continue;
            }
            _collisions.Add(new Pair(collider, other));
            Separate(collider, other, escape);
        }
    }

    /// <summary>
    /// The colliders that overlap one, less those that find it themselves: a pair is found once, by the body that
    /// comes first or by the one body of the two.
    /// </summary>
    private readonly struct Touching(Collider collider) : ISpatialFilter<Collider>
    {
        public bool Keeps(Collider other)
        {
            var isFoundByOther = other.SeenBody is not null && other.Rank <= collider.Rank;
            return !isFoundByOther
                && other.Node != collider.Node
                && collider.SeenShape.Overlaps(other.SeenShape, out _);
        }
    }

    private static void Separate(Collider first, Collider second, Vector2 escape)
    {
        var (firstShare, secondShare) = (first.SeenBody?.InverseMass ?? 0, second.SeenBody?.InverseMass ?? 0);
        var depth = escape.Length();
        if (depth <= Tolerance || firstShare + secondShare == 0)
            return;
        var push =
            escape.InWorld() * (Math.Min(depth - Tolerance / 2, LongestPush) / depth / (firstShare + secondShare));
        if (firstShare > 0)
            Push(first, push * firstShare);
        if (secondShare > 0)
            Push(second, -push * secondShare);
    }

    // Every contact is found from the shapes as the step began, so a solid in a crowd takes the sum of its pushes once
    // the search is done, rather than moving its node and all it carries at every contact.
    private static void Push(Collider collider, Vector3 push)
    {
        if (collider.PendingPush == Vector3.Zero)
            _pushed.Add(collider);
        collider.PendingPush += push;
    }

    private static void MovePushed()
    {
        foreach (var collider in _pushed)
        {
            collider.Node.Position += collider.PendingPush;
            collider.PendingPush = Vector3.Zero;
        }
        _pushed.Clear();
    }

    private static void Tell(Pair pair, Notice notice)
    {
        Tell(pair.First.Node, pair.Second, notice);
        Tell(pair.Second.Node, pair.First, notice);
    }

    private static void Tell(Node node, Collider other, Notice notice)
    {
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            var component = node.ComponentList[i];
            var isListener =
                notice == Notice.Collision ? component is ICollisionListener : component is IOverlapListener;
            if (!isListener || !component.IsRunning)
                continue;
            if (!component.IsGone && (notice == Notice.Exit || !other.IsGone))
                Log.Guard((component, other, notice), static call => Deliver(call.component, call.other, call.notice));
        }
    }

    private static void Deliver(Component component, Collider other, Notice notice)
    {
        // csharpier-ignore
        switch (notice, component)
        {
            case (Notice.Enter, IOverlapListener listener): listener.OnOverlapEnter(other); break;
            case (Notice.Stay, IOverlapListener listener): listener.OnOverlapStay(other); break;
            case (Notice.Exit, IOverlapListener listener): listener.OnOverlapExit(other); break;
            case (Notice.Collision, ICollisionListener listener): listener.OnCollisionStay(other); break;
        }
    }

    private readonly record struct Pair(Collider First, Collider Second)
    {
        public bool Equals(Pair other) => First == other.First && Second == other.Second;

        public override int GetHashCode() => HashCode.Combine(First.Serial, Second.Serial);
    }

    private sealed class PairSet
    {
        private readonly HashSet<Pair> _members = [];

        public List<Pair> InOrder { get; } = [];

        public bool Contains(Pair pair) => _members.Contains(pair);

        public void Add(Pair pair)
        {
            _members.Add(pair);
            InOrder.Add(pair);
        }

        public void Clear()
        {
            _members.Clear();
            InOrder.Clear();
        }
    }
}
