/*
 * Keeps one world, with its server and fake clock, for the whole seed and starts the game in it
 * again each time a life ends before the seed's end time. PlayHere makes the failure queue and the
 * figures, and PlaySeed wraps them in a SoakSeed that the lives write to. A life that returns
 * true, as after a quit, is followed by another; false or an exception ends the seed.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Marktide.Harness;

namespace Marktide.Bench.Soak;

// One seed in this process: its lives one after another, each in a copy of the client of its own.
internal static partial class SoakRun
{
    /// <summary>A seed whose game quits this often is stopped: something quits it at once.</summary>
    private const int MAX_LIVES = 50;

    private static Dictionary<string, double> PlayHere(int seed, SoakOptions options)
    {
        var failures = new ConcurrentQueue<string>();
        var figures = new ConcurrentDictionary<string, double>();
        PlaySeed(seed, options, failures, figures);
        // Fail queues a message only the first time, so this counts distinct faults rather than
        // occurrences.
        return new Dictionary<string, double>(figures) { ["failures"] = failures.Count };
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
        if (options.DelayMs > 0)
            world.UseSlowLine(TimeSpan.FromMilliseconds(options.DelayMs), TimeSpan.FromMilliseconds(options.JitterMs));
        // Only a handle to the method: each life invokes its counterpart in that life's own copy
        // of the client.
        var enter = ((Func<JourneyWorld, SoakSeed, int, bool>)SoakLife.Enter).Method;
        for (var life = 0; world.Clock.GetUtcNow() < run.End; life++)
        {
            // Lives count from 0, so 50 have been played by now and game time is still left.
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
                // Without this flag a crash would arrive as a TargetInvocationException, and
                // Describe would report that wrapper's type and message.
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
        figures["game_seconds"] = (world.Clock.GetUtcNow() - run.Start).TotalSeconds;
    }
}
