using System.Globalization;
using System.Runtime;
using Marktide.Engine.Hosting;

namespace Marktide.Bench;

/// <summary>
/// What each measured frame did, so that the slowest ones can be told apart from an ordinary one: collections,
/// pictures baked and drawn from no page, paths planned, nodes built and destroyed, layout, the time that compiling the game's code took on
/// the frame's thread, and the time that drawing and presenting took.
/// </summary>
internal sealed class FrameProfile
{
    // Room for every frame of a case up front, so that the measuring does not show in the frames' garbage.
    private readonly List<Sample> _samples = new(BenchRun.FRAMES);
    private (int Gen0, int Gen1, int Gen2) _collections;
    private int _oldestCollections;
    private TimeSpan _paused;
    private TimeSpan _compiling;

    /// <summary>Collections of the oldest generation during the measured frames.</summary>
    public int OldestCollections => _oldestCollections;

    public void Begin()
    {
        _collections = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        _compiling = JitInfo.GetCompilationTime(currentThread: true);
        _paused = GC.GetTotalPauseDuration();
    }

    public void End(double milliseconds)
    {
        var gen2 = GC.CollectionCount(2) - _collections.Gen2;
        _oldestCollections += gen2;
        _samples.Add(
            new(
                milliseconds,
                FrameCounters.PaintMilliseconds,
                FrameCounters.PresentMilliseconds,
                FrameCounters.DrawCalls,
                FrameCounters.PicturesAlone,
                FrameCounters.Bakes,
                FrameCounters.BakeMilliseconds,
                FrameCounters.PathSearches,
                FrameCounters.PathSquares,
                FrameCounters.PathMilliseconds,
                FrameCounters.Instantiations,
                FrameCounters.Destructions,
                FrameCounters.BoxesArranged,
                FrameCounters.TextsSet,
                (JitInfo.GetCompilationTime(currentThread: true) - _compiling).TotalMilliseconds,
                GC.CollectionCount(0) - _collections.Gen0,
                GC.CollectionCount(1) - _collections.Gen1,
                gen2,
                (GC.GetTotalPauseDuration() - _paused).TotalMilliseconds
            )
        );
    }

    /// <summary>
    /// Prints the oldest generation's collections and the median frame's draw calls, and to the error stream the
    /// ordinary and slowest frames.
    /// </summary>
    public void Report(string name)
    {
        Console.WriteLine($"{name}.gc.gen2: {_oldestCollections}");
        if (_samples.Count == 0)
            return;
        var draws = _samples.Select(sample => sample.DrawCalls).Order().ToList();
        Console.WriteLine($"{name}.draw_calls: {draws[draws.Count / 2]}");
        var sorted = _samples.OrderBy(sample => sample.Milliseconds).ToList();
        var worst = sorted.Skip((int)(sorted.Count * 0.99)).ToList();
        var middle = sorted.Skip(sorted.Count / 4).Take(Math.Max(1, sorted.Count / 2)).ToList();
        Console.Error.WriteLine($"{name}: ordinary frame (middle half)  {Describe(middle)}");
        Console.Error.WriteLine($"{name}: slowest 1% ({worst.Count} frames)  {Describe(worst)}");
        foreach (var sample in worst.TakeLast(3))
            Console.Error.WriteLine($"{name}:   one of them  {Describe([sample])}");
    }

    /// <summary>The slowest of the last <paramref name="count"/> frames, and how far back it was.</summary>
    public string DescribeSlowestOfLast(int count)
    {
        var recent = _samples.Skip(Math.Max(0, _samples.Count - count)).ToList();
        var (index, slowest) = recent.Index().MaxBy(pair => pair.Item.Milliseconds);
        return $"frame {index}: {Describe([slowest])}";
    }

    private static string Describe(List<Sample> samples)
    {
        double Mean(Func<Sample, double> of) => samples.Average(of);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Mean(s => s.Milliseconds):F2} ms: paint {Mean(s => s.Paint):F2}, present {Mean(s => s.Present):F2} "
                + $"({Mean(s => s.DrawCalls):F0} draw calls, {Mean(s => s.Alone):F1} pictures off pages), "
                + $"rest {Mean(s => s.Milliseconds - s.Paint - s.Present):F2}; bakes {Mean(s => s.Bakes):F1} "
                + $"({Mean(s => s.BakeMs):F2} ms), paths {Mean(s => s.Paths):F1} ({Mean(s => s.Squares):F0} squares, {Mean(s => s.PathMs):F2} ms), "
                + $"built {Mean(s => s.Built):F1}, destroyed {Mean(s => s.Destroyed):F1}, boxes {Mean(s => s.Boxes):F0}, "
                + $"texts {Mean(s => s.Texts):F1}, compiling code {Mean(s => s.JitMs):F2} ms, gc {Mean(s => s.Gen0):F2}/{Mean(s => s.Gen1):F2}/{Mean(s => s.Gen2):F2} "
                + $"(paused {Mean(s => s.GcPauseMs):F2} ms)"
        );
    }

    private readonly record struct Sample(
        double Milliseconds,
        double Paint,
        double Present,
        int DrawCalls,
        int Alone,
        int Bakes,
        double BakeMs,
        int Paths,
        int Squares,
        double PathMs,
        int Built,
        int Destroyed,
        int Boxes,
        int Texts,
        double JitMs,
        int Gen0,
        int Gen1,
        int Gen2,
        double GcPauseMs
    );
}
