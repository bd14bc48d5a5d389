using Marktide.Client;
using Marktide.Client.City;
using Marktide.Engine.Scene;

namespace Marktide.Bench.Soak;

// After each raid or battle, back home: the heap, the scene's live nodes and the listeners on the three buses. They may
// wander, as walkers come and go and pictures are baked, but must not climb round after round.
internal sealed partial class SoakLife
{
    /// <summary>The first rounds fill caches; the level is taken after them.</summary>
    private const int WARM_UP = 2;

    private const int SAMPLES = 3;

    /// <summary>A building on the map brings its own view, marks and listeners, so a growing city may grow them.</summary>
    private const int LISTENERS_PER_BUILDING = 6;

    private readonly List<(double MemoryMb, int Nodes, int Listeners, int Buildings)> _levels = [];

    /// <summary>Who listened after the last round, to show where a climb comes from.</summary>
    private string _lastListeners = "";

    private void MeasureLevels()
    {
        Wait(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var nodes = Stage.Roots.Sum(root => root.Subtree().Count(node => node.IsActiveInTree));
        List<object?> listeners =
        [
            .. EventManager.GetInstance().Listeners.Where(IsLive),
            .. ApiManager.GetInstance().Listeners.Where(IsLive),
            .. GameSocketManager.GetInstance().Listeners.Select(model => model.listener).Where(IsLive),
        ];
        var gone = listeners.OfType<Component>().Where(component => component.IsGone).ToList();
        if (gone.Count > 0)
            _seed.Fail($"destroyed {string.Join(", ", gone.Select(listener => listener.GetType().Name))} still listen");
        var buildings = MapController.sInstance.GetBuildings().Count;
        _levels.Add((GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, nodes, listeners.Count, buildings));
        _lastListeners = string.Join(
            ", ",
            listeners
                .GroupBy(listener => listener?.GetType().Name)
                .OrderByDescending(group => group.Count())
                .Select(group => $"{group.Key} x{group.Count()}")
        );
    }

    /// <summary>
    /// A screen that is shut but kept for next time, such as a dialog, keeps its listeners; it is counted by the heap.
    /// </summary>
    private static bool IsLive(object? listener) =>
        listener is not Component component || component.IsGone || component.Node.IsActiveInTree;

    /// <summary>Compares the last rounds with the first ones after the warm-up, each by its median against the lowest.</summary>
    private void CheckLevels()
    {
        if (_levels.Count < WARM_UP + 2 * SAMPLES)
            return;
        var early = _levels.Skip(WARM_UP).Take(SAMPLES).ToList();
        var late = _levels.TakeLast(SAMPLES).ToList();
        Judge(
            "memory_growth_mb",
            early.Min(l => l.MemoryMb),
            Median(late, l => l.MemoryMb),
            level => Math.Max(32, level * 0.25)
        );
        Judge("node_growth", early.Min(l => l.Nodes), Median(late, l => l.Nodes), level => 200 + level * 0.15);
        var built = Math.Max(0, late.Max(l => l.Buildings) - early.Min(l => l.Buildings));
        Judge(
            "listener_growth",
            early.Min(l => l.Listeners),
            Median(late, l => l.Listeners),
            _ => 2 + LISTENERS_PER_BUILDING * built
        );
    }

    private void Judge(string figure, double before, double after, Func<double, double> allowance)
    {
        _seed.Highest(figure, after - before);
        if (after - before > allowance(before))
            _seed.Fail(
                $"{figure}: {before:F0} after the first rounds, {after:F0} after the last ({_levels.Count} rounds);"
                    + $" listening at the end: {_lastListeners}"
            );
    }

    private static double Median<T>(List<T> items, Func<T, double> value) =>
        items.Select(value).Order().ElementAt(items.Count / 2);
}
