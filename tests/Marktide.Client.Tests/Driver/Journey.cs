using System.Reflection;
using System.Runtime.ExceptionServices;
using Marktide.Harness;

namespace Marktide.Client.Tests.Driver;

/// <summary>
/// Plays the real client, headless on a fake clock. Each lambda runs in a copy of the client with fresh statics, so it may
/// use any client type. It gets copies of the variables that it captures.
/// </summary>
public static class Journey
{
    /// <summary>Runs one client once for each lambda, quitting in between and keeping its data folder.</summary>
    public static void Play(params Action<GameDriver>[] runs)
    {
        using var world = new JourneyWorld();
        foreach (var run in runs)
            RunSideBySide(world, [run]);
    }

    /// <summary>Runs one client for each lambda, frame for frame in step.</summary>
    public static void PlayTogether(params Action<GameDriver>[] players)
    {
        using var world = new JourneyWorld();
        RunSideBySide(world, players);
    }

    private static void RunSideBySide(JourneyWorld world, Action<GameDriver>[] players)
    {
        ExceptionDispatchInfo? firstFailure = null;
        world.Seat(players.Length);
        var threads = players
            .Select((player, seat) => new Thread(() => Run(player, seat)) { IsBackground = true })
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        firstFailure?.Throw();

        void Run(Action<GameDriver> player, int seat)
        {
            try
            {
                var context = new ClientContext(typeof(Journey).Assembly);
                context
                    .Copy(((Delegate)Enter).Method)
                    .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [world, seat, context.Copy(player)], null);
                world.Leave(hasFailed: false);
            }
            catch (Exception failure)
            {
                Interlocked.CompareExchange(ref firstFailure, ExceptionDispatchInfo.Capture(failure), null);
                world.Leave(hasFailed: true);
            }
        }
    }

    private static void Enter(JourneyWorld world, int seat, Action<GameDriver> player)
    {
        using var game = new GameDriver(world, seat);
        game.Play(player);
    }
}
