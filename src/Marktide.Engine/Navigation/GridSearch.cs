using Marktide.Engine.Physics;

namespace Marktide.Engine.Navigation;

/// <summary>A* over eight neighbours, with working memory that is kept from one search to the next.</summary>
internal sealed class GridSearch
{
    private const int DiagonalCost = 1414;

    /// <summary>Of equally long ways, the one with long straight runs beats the staircase.</summary>
    private const int TurnCost = 1;

    private static readonly (int X, int Z)[] _steps =
    [
        (1, 0),
        (0, 1),
        (-1, 0),
        (0, -1),
        (1, 1),
        (-1, 1),
        (-1, -1),
        (1, -1),
    ];

    private readonly PriorityQueue<int, long> _frontier = new();
    private Visit[] _visits = [];
    private int _search;

    /// <summary>Fills in a path, and returns how many squares that took looking at.</summary>
    public int Run(NavGrid grid, NavPath path)
    {
        if (
            NearestUsable(grid, path, path.Start) is not { } start
            || NearestUsable(grid, path, path.End) is not { } goal
        )
            return grid.Cells.Length;
        if (_visits.Length < grid.Cells.Length)
            _visits = new Visit[grid.Cells.Length];
        _visits[start] = new Visit(++_search, Cost: 0, From: start);
        _frontier.Clear();
        _frontier.Enqueue(start, 0);

        var work = 1;
        while (_frontier.TryDequeue(out var index, out _))
        {
            if (index == goal)
            {
                Trace(grid, path, start, goal);
                break;
            }
            if (_visits[index].IsSettled)
                continue;
            _visits[index].IsSettled = true;
            Expand(grid, path, index, goal);
            work++;
        }
        return work;
    }

    private void Expand(NavGrid grid, NavPath path, int index, int goal)
    {
        var (cells, width, here) = (grid.Cells, grid.Width, _visits[index]);
        foreach (var step in _steps)
        {
            var (x, z) = (index % width + step.X, index / width + step.Z);
            if (x < 0 || z < 0 || x >= width || z >= grid.Depth)
                continue;
            var next = z * width + x;
            ref var visit = ref _visits[next];
            var isKnown = visit.Search == _search;
            if ((isKnown && visit.IsSettled) || path.PenaltyOf(cells[next]) is not { } penalty)
                continue;

            // A diagonal step may not brush a square that is worse than the one it enters.
            var isDiagonal = step.X != 0 && step.Z != 0;
            if (
                isDiagonal
                && !(
                    path.PenaltyOf(cells[index + step.X]) <= penalty && path.PenaltyOf(cells[next - step.X]) <= penalty
                )
            )
                continue;

            var turn = next - index == index - here.From ? 0 : TurnCost;
            var cost = here.Cost + (isDiagonal ? DiagonalCost : NavGrid.StepCost) + penalty + turn;
            if (isKnown && visit.Cost <= cost)
                continue;
            visit = new Visit(_search, cost, index);
            _frontier.Enqueue(next, cost + Estimate(Math.Abs(x - goal % width), Math.Abs(z - goal / width)));
        }
    }

    /// <summary>A hair too high, so that open ground is crossed without trying every equally long way.</summary>
    private static long Estimate(int across, int along) =>
        (NavGrid.StepCost + 2L) * Math.Abs(across - along) + (DiagonalCost + 3L) * Math.Min(across, along);

    private void Trace(NavGrid grid, NavPath path, int start, int goal)
    {
        // Counted first, so that a path's lists are made at their size once: a crowd of units plans many.
        var count = 1;
        for (var index = goal; index != start; index = _visits[index].From)
            count++;
        var nodes = path.Nodes;
        nodes.Clear();
        nodes.EnsureCapacity(count);
        for (var index = goal; index != start; index = _visits[index].From)
            nodes.Add(grid.CenterOf(index));
        nodes.Add(grid.CenterOf(start));
        nodes.Reverse();

        var end = goal == grid.IndexAt(path.End.OnGround()) ? path.End : nodes[^1];
        var points = path.Points;
        points.Clear();
        points.EnsureCapacity(Math.Max(2, count));
        points.Add(path.Start);
        for (var i = 1; i < count - 1; i++)
            points.Add(nodes[i]);
        points.Add(end);
    }

    private static int? NearestUsable(NavGrid grid, NavPath path, Vector3 point)
    {
        var under = grid.IndexAt(point.OnGround());
        if (path.PenaltyOf(grid.Cells[under]) is not null)
            return under;

        var nearest = (Index: default(int?), Distance: float.PositiveInfinity);
        for (var index = 0; index < grid.Cells.Length; index++)
        {
            var distance = point.GroundDistance(grid.CenterOf(index));
            if (distance < nearest.Distance && path.PenaltyOf(grid.Cells[index]) is not null)
                nearest = (index, distance);
        }
        return nearest.Index;
    }

    private record struct Visit(int Search, long Cost, int From, bool IsSettled = false);
}
