using System.Diagnostics;

namespace Marktide.Engine.Navigation;

/// <summary>Plans its node's paths over the active grid, one at a time. Without a grid every path is a straight line.</summary>
public sealed class PathSearcher : Component
{
    /// <summary>Squares looked at in a frame before the remaining requests wait; a count, so that runs repeat exactly.</summary>
    private const int WorkPerFrame = 3000;

    private static readonly Queue<PathSearcher> _waiting = [];
    private static readonly GridSearch _search = new();

    /// <summary>The node's modifiers in their order, gathered afresh for each path into one list.</summary>
    private static readonly List<IPathModifier> _modifiers = [];

    private NavPath? _pending;

    /// <summary>The path last delivered, whose lists the next request fills.</summary>
    private NavPath? _spare;

    /// <summary>Raised in a later frame than the request, after the node's modifiers, for failed paths too.</summary>
    public event Action<NavPath>? PathCompleted;

    /// <summary>The extra cost of entering a square, by its tag.</summary>
    public int[] TagPenalties { get; } = new int[32];

    /// <summary>Bit n allows the squares of tag n.</summary>
    public int TraversableTags { get; set; } = ~0;

    public bool IsSearching => _pending is not null;

    /// <summary>Asks for a path. A request that is still pending is dropped, and this one takes its turn.</summary>
    public void Request(Vector3 start, Vector3 end, ITraversalRule? rule = null)
    {
        if (_pending is null)
        {
            _waiting.Enqueue(this);
            (_pending, _spare) = (_spare, null);
        }
        if (_pending is null)
            _pending = new NavPath(this, start, end, rule);
        else
            _pending.Reuse(start, end, rule);
    }

    internal static void CompleteRequests()
    {
        // What the handlers ask for waits for the next frame.
        for (int left = _waiting.Count, work = 0; left > 0 && work < WorkPerFrame; left--)
            work += _waiting.Dequeue().Complete();
    }

    private int Complete()
    {
        var path = _pending;
        _pending = null;
        if (path is null || IsGone)
            return 0;

        var (work, start) = (0, Stopwatch.GetTimestamp());
        if (NavGrid.Active is { } grid)
            work = _search.Run(grid, path);
        else
        {
            path.Points.Add(path.Start);
            path.Points.Add(path.End);
        }
        FrameCounters.CountPathSearch(work, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Log.Guard((searcher: this, path), static result => result.searcher.Deliver(result.path));
        // A handler may have asked for the next path meanwhile, into a path of its own.
        _spare = path;
        return work;
    }

    private void Deliver(NavPath path)
    {
        _modifiers.Clear();
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IPathModifier modifier)
                continue;
            // Placed after those of a lower or equal order, as a stable sort would.
            var at = _modifiers.Count;
            while (at > 0 && _modifiers[at - 1].Order > modifier.Order)
                at--;
            _modifiers.Insert(at, modifier);
        }
        for (var i = 0; i < _modifiers.Count; i++)
            _modifiers[i].Apply(path);
        PathCompleted?.Invoke(path);
    }
}
