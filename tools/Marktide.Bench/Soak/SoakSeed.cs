using System.Collections.Concurrent;

namespace Marktide.Bench.Soak;

/// <summary>
/// What the lives of one seed share. Each life runs in a copy of the client, which gets a copy of this; the
/// collections are of the runtime's own types, so every copy writes to the same ones.
/// </summary>
internal sealed class SoakSeed(
    int seed,
    DateTimeOffset start,
    SoakOptions options,
    ConcurrentQueue<string> failures,
    ConcurrentDictionary<string, double> figures
)
{
    private readonly HashSet<string> _reported = [];

    public int Seed { get; } = seed;
    public DateTimeOffset Start { get; } = start;
    public DateTimeOffset End { get; } = start + TimeSpan.FromHours(options.Hours);
    public SoakOptions Options { get; } = options;
    public ConcurrentQueue<Exception> ServerFaults { get; } = [];

    /// <summary>Game time between two raids or battles.</summary>
    public TimeSpan RoundInterval => (End - Start) / (Options.Rounds + 1);

    /// <summary>The longest stretch that one idle step lets pass, shorter for a short run so that it still has many steps.</summary>
    public double LongestIdleSeconds => Math.Clamp(Options.Hours * 90, 30, 900);

    public int Steps
    {
        get => (int)figures.GetValueOrDefault("steps");
        set => figures["steps"] = value;
    }

    /// <summary>Reports a fault once per seed, however often it recurs.</summary>
    public void Fail(string what)
    {
        lock (_reported)
        {
            if (!_reported.Add(what))
                return;
        }
        var line = $"soak seed {Seed} step {Steps}: {what}";
        failures.Enqueue(line);
        Console.Error.WriteLine(line);
    }

    public void Count(string figure, double amount = 1) =>
        figures.AddOrUpdate(figure, amount, (_, sum) => sum + amount);

    public void Highest(string figure, double value) =>
        figures.AddOrUpdate(figure, value, (_, highest) => Math.Max(highest, value));
}
