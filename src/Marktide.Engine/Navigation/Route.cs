using Marktide.Engine.Physics;

namespace Marktide.Engine.Navigation;

/// <summary>The corners of a path that a follower has still to pass.</summary>
internal sealed class Route
{
    /// <summary>A shortcut keeps this far from ground that is closed or costly.</summary>
    private const float Clearance = 0.25f;
    private const float ProbeSpacing = 0.4f;

    private readonly List<Vector2> _corners = [];
    private int _next;

    public bool IsEmpty => _corners.Count == 0;
    public Vector2 NextCorner => _corners[_next];

    public void Lay(NavPath path, bool takesShortcuts)
    {
        _corners.Clear();
        var points = path.Points;
        for (var i = 0; i < points.Count; i = takesShortcuts ? FarthestInSight(path, i) : i + 1)
            _corners.Add(points[i].OnGround());
        _next = Math.Min(1, _corners.Count - 1);
    }

    /// <summary>A corner is passed from near enough, or from beyond it, so that nobody pushed aside turns back for it.</summary>
    public void PassCorners(Vector2 position, float nearEnough)
    {
        while (_next < _corners.Count - 1)
        {
            var toCorner = NextCorner - position;
            if (toCorner.Length() > nearEnough && Vector2.Dot(toCorner, NextCorner - _corners[_next - 1]) > 0)
                return;
            _next++;
        }
    }

    public float LengthFrom(Vector2 position)
    {
        var length = Vector2.Distance(position, NextCorner);
        for (var i = _next + 1; i < _corners.Count; i++)
            length += Vector2.Distance(_corners[i - 1], _corners[i]);
        return length;
    }

    private static int FarthestInSight(NavPath path, int from)
    {
        var (points, farthest) = (path.Points, from + 1);
        if (farthest < points.Count - 1 && IsOpen(path, points[from], points[^1]))
            return points.Count - 1;
        // Doubling the stride keeps a long run from being probed once for each of its points.
        for (var stride = 1; farthest < points.Count - 1; )
        {
            var candidate = Math.Min(farthest + stride, points.Count - 1);
            if (IsOpen(path, points[from], points[candidate]))
                (farthest, stride) = (candidate, stride * 2);
            else if (stride > 1)
                stride = 1;
            else
                break;
        }
        return farthest;
    }

    private static bool IsOpen(NavPath path, Vector3 from, Vector3 to)
    {
        var length = from.GroundDistance(to);
        if (NavGrid.Active is not { } grid || length == 0)
            return true;
        var along = (to - from) / length;
        var aside = new Vector3(-along.Z, 0, along.X) * Clearance;
        for (var walked = ProbeSpacing; walked < length; walked += ProbeSpacing)
        {
            var probe = from + along * walked;
            if (path.PenaltyOf(grid.CellAt(probe + aside)) != 0 || path.PenaltyOf(grid.CellAt(probe - aside)) != 0)
                return false;
        }
        return true;
    }
}
