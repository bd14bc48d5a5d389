namespace Marktide.Bench;

/// <summary>The lengths of a run of frames, in milliseconds.</summary>
internal sealed class FrameTimes
{
    // Room for every frame of a case up front, so that the measuring does not show in the frames' garbage.
    private readonly List<double> _lengths = new(BenchRun.FRAMES);

    public void Add(double milliseconds) => _lengths.Add(milliseconds);

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    private double Percentile(double share)
    {
        var sorted = _lengths.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }
}
