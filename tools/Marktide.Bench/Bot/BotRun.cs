using System.Collections.Concurrent;
using System.Reflection;
using Marktide.Harness;

namespace Marktide.Bench.Bot;

/// <summary>
/// A simple scripted player against the computer opponent: seeded battles with the starting deck and with the same
/// cards at level 4, and the share of them that the player wins. A fair computer loses some to the first deck and
/// more to the second.
/// </summary>
internal static class BotRun
{
    private const int BATTLES = 20;
    private const int UPGRADED_LEVEL = 4;
    private const int AT_ONCE = 4;

    public static int Play()
    {
        var start = Share(level: null);
        var upgraded = Share(UPGRADED_LEVEL);
        Print("start_win_share", start.Share);
        Print("upgraded_win_share", upgraded.Share);
        Print("upgraded_fastest_win_s", upgraded.FastestWin);
        Print("wins_not_paid", start.Unpaid + upgraded.Unpaid);
        Print("battles_not_played", start.Missed + upgraded.Missed);
        return start.Missed + upgraded.Missed + start.Unpaid + upgraded.Unpaid == 0 ? 0 : 1;
    }

    private static (double Share, int Missed, double FastestWin, int Unpaid) Share(int? level)
    {
        var outcomes = new ConcurrentBag<(BotOutcome Outcome, double Seconds, bool IsPaid)>();
        Parallel.For(
            1,
            BATTLES + 1,
            new ParallelOptions { MaxDegreeOfParallelism = AT_ONCE },
            seed => outcomes.Add(PlayOne(seed, level))
        );
        var played = outcomes.Count(battle => battle.Outcome != BotOutcome.NotPlayed);
        var wins = outcomes.Where(battle => battle.Outcome == BotOutcome.Won).ToList();
        return (
            played == 0 ? 0 : (double)wins.Count / played,
            BATTLES - played,
            wins.Count == 0 ? 0 : wins.Min(battle => battle.Seconds),
            wins.Count(battle => !battle.IsPaid)
        );
    }

    /// <summary>One battle in a world and a copy of the client of its own, so that battles can run side by side.</summary>
    private static (BotOutcome, double, bool) PlayOne(int seed, int? level)
    {
        using var world = new JourneyWorld();
        world.StartServer(server => server with { Seed = seed });
        world.Seat(1);
        var context = new ClientContext(typeof(BotRun).Assembly);
        var enter = ((Func<JourneyWorld, int, int?, (int, double, bool)>)BotBattle.Enter).Method;
        try
        {
            // The copy has its own outcome type, so the outcome crosses as its number.
            var (outcome, seconds, isPaid) = ((int, double, bool))
                context.Copy(enter).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [world, seed, level], null)!;
            return ((BotOutcome)outcome, seconds, isPaid);
        }
        catch (Exception crash)
        {
            Console.Error.WriteLine($"bot seed {seed}: {crash.GetType().Name}: {crash.Message}");
            return (BotOutcome.NotPlayed, 0, false);
        }
        finally
        {
            world.Leave(hasFailed: false);
        }
    }

    private static void Print(string figure, double value) =>
        Console.WriteLine(FormattableString.Invariant($"bot.{figure}: {Math.Round(value, 3)}"));
}
