/*
 * Reads the options, plays one seed in this process or several in child processes, and prints the
 * figures. With no seed given, PlayEach starts this same program once per seed, one after another,
 * and each child takes the single-seed path. The lines that Print writes are also how a child
 * reports to its parent, so their format and the place of the failures line matter to both sides.
 */
using System.Diagnostics;
using System.Globalization;

namespace Marktide.Bench.Soak;

/// <summary>
/// Plays the game headless on a fake clock for hours of game time per seed, with random taps, drags, keys,
/// minimising and server restarts, and prints how often something went wrong that a player would suffer.
/// </summary>
internal static partial class SoakRun
{
    /// <summary>
    /// Added up over the seeds, while the growths below keep the highest value.
    /// </summary>
    private static readonly string[] _counts =
    [
        "game_seconds",
        "steps",
        "lives",
        "raids",
        "battles",
        "restarts",
        "minimised",
        "rounds_skipped",
        "failures",
    ];

    private static readonly string[] _growths = ["memory_growth_mb", "node_growth", "listener_growth"];

    /// <summary>
    /// Returns 0 without failures, 1 with failures and 2 for arguments that cannot be parsed.
    /// </summary>
    public static int Play(IReadOnlyList<string> args)
    {
        if (SoakOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine(SoakOptions.USAGE);
            return 2;
        }
        var started = Stopwatch.GetTimestamp();
        // A given seed wins over the number of seeds, which is then ignored.
        var totals = options.Seed is { } seed ? PlayHere(seed, options) : PlayEach(options);

        Print("seeds", options.Seed is null ? options.Seeds : 1);
        Print("game_hours", totals.GetValueOrDefault("game_seconds") / 3600);
        foreach (var figure in _counts.Concat(_growths).Where(figure => figure is not ("game_seconds" or "failures")))
            Print(figure, totals.GetValueOrDefault(figure));
        Print("wall_seconds", Stopwatch.GetElapsedTime(started).TotalSeconds);
        Print("game_seconds", totals.GetValueOrDefault("game_seconds"));
        Print("failures", totals.GetValueOrDefault("failures"));
        return totals.GetValueOrDefault("failures") == 0 ? 0 : 1;
    }

    /// <summary>
    /// Each seed in a process of its own: every life loads a copy of the client that stays until its process ends.
    /// </summary>
    private static Dictionary<string, double> PlayEach(SoakOptions options)
    {
        var totals = new Dictionary<string, double>();
        for (var seed = 1; seed <= options.Seeds; seed++)
        {
            // Passing --seed is what keeps a child from starting children of its own.
            string[] arguments =
            [
                "soak",
                "--seed",
                $"{seed}",
                "--hours",
                Invariant(options.Hours),
                "--rounds",
                $"{options.Rounds}",
                "--delay-ms",
                $"{options.DelayMs}",
                "--jitter-ms",
                $"{options.JitterMs}",
            ];
            // Only standard output is captured, so the failure lines a child writes to standard
            // error still reach the console as they happen.
            using var child = Process.Start(
                new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true }
            )!;
            var figures = new Dictionary<string, double>();
            // Reads to the end before waiting for the exit; the other way round, a child that
            // filled the pipe would block and never exit.
            while (child.StandardOutput.ReadLine() is { } line)
            {
                // "soak.lives: 3" becomes lives = 3; lines of another shape are skipped.
                if (line.Split(": ") is [var name, var value] && name.StartsWith("soak.", StringComparison.Ordinal))
                    figures[name["soak.".Length..]] = double.Parse(value, CultureInfo.InvariantCulture);
            }
            child.WaitForExit();
            // Play prints failures last, so a child without it broke off early and counts as one
            // failure.
            if (!figures.ContainsKey("failures"))
            {
                Console.Error.WriteLine(
                    $"soak seed {seed}: the run ended with code {child.ExitCode} before its figures"
                );
                figures["failures"] = 1;
            }
            foreach (var figure in _counts)
                totals[figure] = totals.GetValueOrDefault(figure) + figures.GetValueOrDefault(figure);
            // Growths of 10 and 40 give 40, not 50. The total starts at 0, so a shrinking level
            // shows as 0 here, though a single seed prints it as negative.
            foreach (var figure in _growths)
                totals[figure] = Math.Max(totals.GetValueOrDefault(figure), figures.GetValueOrDefault(figure));
        }
        return totals;
    }

    /// <summary>
    /// Parse reads numbers in the invariant culture, so half an hour must be passed as 0.5 even
    /// where the local format is 0,5.
    /// </summary>
    private static string Invariant(double value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Print(string figure, double value) =>
        Console.WriteLine(FormattableString.Invariant($"soak.{figure}: {Math.Round(value, 3)}"));
}
