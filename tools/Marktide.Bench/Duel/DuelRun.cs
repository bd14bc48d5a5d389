/*
 * Measures a battle between two clients that run in this one process. Play starts a local server
 * behind a delay line, unless the options name a server, and a timer may cut that line. Duel gives
 * each seat a thread and a client context of its own and waits for both. The threads and the timer
 * share a single Outcome, whose collections are concurrent for that reason. Report reads it only
 * after both threads have ended, prints the figures and chooses the exit code.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using Marktide.Harness;
using Marktide.Server;
using Marktide.Server.Fixtures;

namespace Marktide.Bench.Duel;

/// <summary>
/// Two headless players, in real time, play one battle against each other over a slow line and then search again, and
/// it prints how late the heartbeats came beyond the line's own delay, the longest backlog of operations, whether both
/// saw one outcome, whether the server paid the winner alone, and how soon a new search was possible. The line may drop
/// in the middle of the battle.
/// </summary>
internal static class DuelRun
{
    /// <summary>
    /// Returns 2 for arguments that do not parse, 1 if a player reported a fault or crashed, and
    /// otherwise 0. With a server given in the options there is neither a local server nor a delay
    /// line, so nothing is delayed or cut and paid_once prints as NaN.
    /// </summary>
    public static int Play(IReadOnlyList<string> args)
    {
        if (DuelOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine(DuelOptions.USAGE);
            return 2;
        }
        var folder = Directory.CreateTempSubdirectory("marktide-duel-").FullName;
        LocalServer? server = null;
        DelayLine? line = null;
        try
        {
            var address = options.Server;
            if (address is null)
            {
                server = LocalServer.Start(new ServerOptions(Path.Combine(folder, "server")));
                line = new DelayLine(
                    server.Address,
                    TimeSpan.FromMilliseconds(options.DelayMs),
                    TimeSpan.FromMilliseconds(options.JitterMs)
                );
                address = line.Address;
            }
            var outcome = new Outcome();
            // Declared inside the try so that the timer is disposed before the finally block
            // disposes the line it cuts.
            using var drop = line is null || options.DropFor <= 0 ? null : Drop(line, outcome, options);
            Duel(address, folder, outcome);
            return Report(outcome, options, server);
        }
        finally
        {
            // The line goes before the server it leads to, and the folder goes last because the
            // server's data lies in it.
            line?.Dispose();
            server?.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Cuts the line once both players have been in the battle for the given time.</summary>
    private static Timer Drop(DelayLine line, Outcome outcome, DuelOptions options)
    {
        // The timer fires every 50 ms and its callbacks can overlap while the first one sleeps.
        // The exchange lets a single callback through: with a DropAt of 5 seconds, about a hundred
        // later ticks find 1 here and return.
        var isDone = 0;
        Timer? timer = null;
        timer = new Timer(
            _ =>
            {
                if (outcome.Figures.GetValueOrDefault("began") < 2 || Interlocked.Exchange(ref isDone, 1) != 0)
                    return;
                Thread.Sleep(TimeSpan.FromSeconds(options.DropAt));
                line.Cut(TimeSpan.FromSeconds(options.DropFor));
                timer!.Change(Timeout.Infinite, Timeout.Infinite);
            },
            null,
            0,
            50
        );
        return timer;
    }

    private static void Duel(Uri address, string folder, Outcome outcome)
    {
        // The cast makes the compiler check the signature of DuelPlayer.Play, but the argument
        // array below is untyped and must be kept in the same order by hand. The parameters are
        // framework types alone, so the players receive Outcome's collections and not the Outcome
        // itself.
        var play = (
            (Func<
                int,
                string,
                Uri,
                long,
                ConcurrentQueue<long>[],
                ConcurrentQueue<long>[],
                ConcurrentDictionary<string, double>,
                ConcurrentDictionary<int, (string, int, int)>,
                string?
            >)
                DuelPlayer.Play
        ).Method;
        var threads = Enumerable
            .Range(0, 2)
            .Select(seat => new Thread(() =>
            {
                var context = new ClientContext(typeof(DuelRun).Assembly);
                object?[] arguments =
                [
                    seat,
                    Directory.CreateDirectory(Path.Combine(folder, $"player{seat}")).FullName,
                    address,
                    outcome.Started,
                    outcome.Sends,
                    outcome.Arrivals,
                    outcome.Figures,
                    outcome.Ends,
                ];
                // An exception that left the thread would end the whole process, so it becomes a
                // fault of this seat. DoNotWrapExceptions lets the catch see the player's own
                // exception instead of a TargetInvocationException. A returned string is a fault
                // too, and null means none.
                try
                {
                    if (
                        context.Copy(play).Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)
                        is string fault
                    )
                        outcome.Faults.Enqueue(fault);
                }
                catch (Exception crash)
                {
                    outcome.Faults.Enqueue($"seat {seat} broke off: {crash.GetType().Name}: {crash.Message}");
                }
            })
            {
                IsBackground = true,
            })
            .ToList();
        threads.ForEach(thread => thread.Start());
        // There is no time limit here: the run lasts until both players return or throw.
        threads.ForEach(thread => thread.Join());
    }

    /// <summary>
    /// 1 when the server paid the one who saw Victory and nobody else, or nobody after a draw; unknown on another's
    /// server.
    /// </summary>
    private static double PaidOnce(Outcome outcome, LocalServer? server)
    {
        // NaN stands for unknown, while a battle that did not end for both seats counts as 0.
        if (server is null || outcome.Ends.Count < 2)
            return server is null ? double.NaN : 0;
        // Having been paid means holding more than zero cups, so the check relies on accounts that
        // start with none. Each seat must have stored its player number in the figures, as the
        // indexer throws on a missing key.
        var paid = Enumerable
            .Range(0, 2)
            .Where(seat => server.Read((int)outcome.Figures[$"player{seat}"], player => player.Profile.Cups) > 0)
            .ToList();
        var winners = outcome.Ends.Where(end => end.Value.Title == "Victory!").Select(end => end.Key).ToList();
        var isDraw = outcome.Ends.Values.All(end => end.Title == "Draw");
        // If seat 1 alone saw Victory!, winners is [1] and only paid = [1] gives 1; paid = [0, 1]
        // or an empty list gives 0. Two victories give 0 whatever was paid.
        return (isDraw ? paid.Count == 0 : winners.Count == 1 && paid.SequenceEqual(winners)) ? 1 : 0;
    }

    private static int Report(Outcome outcome, DuelOptions options, LocalServer? server)
    {
        foreach (var fault in outcome.Faults)
            Console.Error.WriteLine($"duel: {fault}");
        // Pairs the nth heartbeat a seat sent with the nth that its rival noted, which needs them
        // to arrive in order; Zip drops the unpaired rest. A heartbeat crosses the line twice, to
        // the server and on to the rival, hence twice the delay: with 40 ms, a trip of 95 ms
        // leaves a lag of 15 ms. Jitter stays in the lag.
        var lags = Enumerable
            .Range(0, 2)
            .SelectMany(seat =>
                outcome.Sends[seat].Zip(outcome.Arrivals[1 - seat], (sent, came) => Milliseconds(came - sent))
            )
            .Select(trip => trip - 2 * options.DelayMs)
            .Order()
            .ToList();
        var ends = outcome.Ends;
        // Both ends must be present and mirror each other: 3 to 1 for seat 0 has to be 1 to 3 for
        // seat 1, with matching titles.
        var isSameOutcome =
            ends.TryGetValue(0, out var first)
            && ends.TryGetValue(1, out var second)
            && (first.Own, first.Rival) == (second.Rival, second.Own)
            && (first.Title, second.Title) is ("Victory!", "Defeat") or ("Defeat", "Victory!") or ("Draw", "Draw");
        if (!isSameOutcome)
            Console.Error.WriteLine(
                $"duel: the players saw {string.Join(" and ", ends.OrderBy(end => end.Key).Select(end => end.Value))}"
            );
        // Nearest rank: of 150 sorted lags, 148.5 rounds up to 149, so index 148 is taken.
        Print(
            "lag_p99_ms",
            lags.Count > 0 ? lags[(int)Math.Min(lags.Count - 1, Math.Ceiling(lags.Count * 0.99) - 1)] : double.NaN
        );
        Print(
            "backlog_max",
            Math.Max(outcome.Figures.GetValueOrDefault("backlog0"), outcome.Figures.GetValueOrDefault("backlog1"))
        );
        Print("same_outcome", isSameOutcome ? 1 : 0);
        Print("paid_once", PaidOnce(outcome, server));
        // Math.Max passes NaN on, so the figure is NaN if either player never got to search again.
        // The backlog above and the deployments below take a missing value as 0 instead.
        Print(
            "rejoin_ms",
            Math.Max(
                outcome.Figures.GetValueOrDefault("rejoin0", double.NaN),
                outcome.Figures.GetValueOrDefault("rejoin1", double.NaN)
            )
        );
        Print(
            "deployed_min",
            Math.Min(outcome.Figures.GetValueOrDefault("deployed0"), outcome.Figures.GetValueOrDefault("deployed1"))
        );
        Print("heartbeats", lags.Count);
        // Only faults decide the exit code; a poor figure, even same_outcome 0, does not change
        // it.
        return outcome.Faults.IsEmpty ? 0 : 1;
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>
    /// Invariant formatting keeps the decimal point the same under every locale.
    /// </summary>
    private static void Print(string figure, double value) =>
        Console.WriteLine(FormattableString.Invariant($"duel.{figure}: {Math.Round(value, 3)}"));

    private sealed class Outcome
    {
        public long Started { get; } = Stopwatch.GetTimestamp();
        /// <summary>
        /// Indexed by the sending seat, whereas Arrivals is indexed by the receiving one.
        /// </summary>
        public ConcurrentQueue<long>[] Sends { get; } = [new(), new()];
        public ConcurrentQueue<long>[] Arrivals { get; } = [new(), new()];
        /// <summary>
        /// Keys are a name followed by the seat, such as "rejoin0", except "began", which has to
        /// reach 2 before the line may be cut.
        /// </summary>
        public ConcurrentDictionary<string, double> Figures { get; } = [];
        public ConcurrentDictionary<int, (string Title, int Own, int Rival)> Ends { get; } = [];
        public ConcurrentQueue<string> Faults { get; } = [];
    }
}
