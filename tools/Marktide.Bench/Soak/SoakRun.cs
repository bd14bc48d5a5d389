using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using Marktide.Harness;

namespace Marktide.Bench.Soak;

/// <summary>
/// Plays the game headless on a fake clock for hours of game time per seed, with random taps, drags, keys,
/// minimising and server restarts, and prints how often something went wrong that a player would suffer.
/// </summary>
internal static class SoakRun
{
    /// <summary>A seed whose game quits this often is stopped: something quits it at once.</summary>
    private const int MAX_LIVES = 50;

    public static int Play(IReadOnlyList<string> args)
    {
        if (SoakOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine(SoakOptions.USAGE);
            return 2;
        }
        var failures = new ConcurrentQueue<string>();
        var figures = new ConcurrentDictionary<string, double>();
        var started = Stopwatch.GetTimestamp();
        for (var seed = 1; seed <= options.Seeds; seed++)
            PlaySeed(seed, options, failures, figures);

        Print("soak.seeds", options.Seeds);
        Print("soak.game_hours", figures.GetValueOrDefault("game_seconds") / 3600);
        Print("soak.steps", figures.Where(pair => pair.Key.EndsWith(".steps")).Sum(pair => pair.Value));
        foreach (var figure in new[] { "lives", "raids", "battles", "restarts", "minimised", "rounds_skipped" })
            Print($"soak.{figure}", figures.GetValueOrDefault(figure));
        foreach (var figure in new[] { "memory_growth_mb", "node_growth", "listener_growth" })
            Print($"soak.{figure}", figures.GetValueOrDefault(figure));
        Print("soak.wall_seconds", Stopwatch.GetElapsedTime(started).TotalSeconds);
        Print("soak.failures", failures.Count);
        return failures.IsEmpty ? 0 : 1;
    }

    private static void PlaySeed(
        int seed,
        SoakOptions options,
        ConcurrentQueue<string> failures,
        ConcurrentDictionary<string, double> figures
    )
    {
        using var world = new JourneyWorld();
        var run = new SoakSeed(seed, world.Clock.GetUtcNow(), options, failures, figures);
        world.StartServer(server => server with { Seed = seed, OnFault = run.ServerFaults.Enqueue });
        var enter = ((Func<JourneyWorld, SoakSeed, int, bool>)SoakLife.Enter).Method;
        for (var life = 0; world.Clock.GetUtcNow() < run.End; life++)
        {
            if (life == MAX_LIVES)
            {
                run.Fail($"the game quit {MAX_LIVES} times");
                break;
            }
            world.Seat(1);
            var context = new ClientContext(typeof(SoakRun).Assembly);
            bool isAlive;
            try
            {
                var arguments = new[] { world, context.Copy(run), life };
                isAlive = (bool)
                    context.Copy(enter).Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
            }
            catch (Exception crash)
            {
                run.Fail($"the run broke off: {SoakLife.Describe(crash)}");
                isAlive = false;
            }
            world.Leave(hasFailed: false);
            figures.AddOrUpdate("lives", 1, (_, count) => count + 1);
            if (!isAlive)
                break;
        }
        figures.AddOrUpdate(
            "game_seconds",
            (world.Clock.GetUtcNow() - run.Start).TotalSeconds,
            (_, sum) => sum + (world.Clock.GetUtcNow() - run.Start).TotalSeconds
        );
    }

    private static void Print(string figure, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{figure}: {Math.Round(value, 3)}"));
}
