namespace Marktide.Engine.Navigation;

/// <summary>
/// A request for a way over the grid and, once completed, its result. A searcher lends its paths to the handlers of
/// their completion and makes its next ones in the same lists, so that a crowd that plans anew every half second
/// makes no garbage of it: a handler that keeps the points copies them.
/// </summary>
public sealed class NavPath(PathSearcher searcher, Vector3 start, Vector3 end, ITraversalRule? rule)
{
    public Vector3 Start => start;
    public Vector3 End => end;

    /// <summary>The centres of the squares that it crosses.</summary>
    public List<Vector3> Nodes { get; } = [];

    /// <summary>What to walk: from the exact start over the nodes to the exact end, or as near to it as one may go.</summary>
    public List<Vector3> Points { get; set; } = [];

    public bool HasFailed => Points.Count == 0;

    /// <summary>Goes straight to a centre from the last point before the path first comes within a radius of it.</summary>
    public void CutAt(Vector3 center, float radius)
    {
        var points = Points;
        for (var i = 0; i < points.Count; i++)
        {
            if (Vector3.Distance(points[i], center) < radius)
            {
                points.RemoveRange(i, points.Count - i);
                break;
            }
        }
        points.Add(center);
    }

    /// <summary>Makes this a new request, its lists emptied for the result.</summary>
    internal void Reuse(Vector3 newStart, Vector3 newEnd, ITraversalRule? newRule)
    {
        (start, end, rule) = (newStart, newEnd, newRule);
        Nodes.Clear();
        Points.Clear();
    }

    /// <summary>The cost of entering a square beyond that of the step, or null where this path may not go.</summary>
    internal int? PenaltyOf(NavCell cell)
    {
        if (rule is not null)
            return rule.CanEnter(searcher, cell) ? rule.PenaltyOf(searcher, cell) : null;
        var isAllowed = !cell.IsBlocked && (searcher.TraversableTags & (1 << cell.Tag)) != 0;
        return isAllowed ? searcher.TagPenalties[cell.Tag] + cell.Penalty : null;
    }
}
