using System.Diagnostics;
using Marktide.Server;
using Marktide.Server.Fixtures;

namespace Marktide.Bench;

// A crowd on one server, run alone as two players share it: each player keeps its push channel open and asks for its
// header once a second.
internal sealed partial class BenchRun
{
    private const int PLAYERS = 200;
    private const int OTHER_ACCOUNTS = 10_000;
    private const int NEW_DEVICES = 150;
    private static readonly TimeSpan _load = TimeSpan.FromSeconds(20);

    private void Server() => Crowd("server", "crowd", otherAccounts: 0);

    // The same crowd among many accounts that are not playing, and new devices that come while it plays.
    private void ServerGrowth() => Crowd("server-growth", "grown", OTHER_ACCOUNTS);

    private void Crowd(string name, string folder, int otherAccounts)
    {
        var data = Path.Combine(_folder, folder);
        // Accounts are set up as stored ones: the crowd comes from one address, which may open only a few at once.
        var setUp = Stopwatch.GetTimestamp();
        using (var store = LocalServer.Start(new ServerOptions(data)))
        {
            for (var i = 0; i < otherAccounts; i++)
                store.CreateAccount($"resting-{i}");
            for (var i = 0; i < PLAYERS; i++)
                store.CreateAccount($"bench-{i}");
        }
        if (otherAccounts > 0)
            Print($"{name}.setup_s", Milliseconds(setUp) / 1000);
        // What the set-up left behind is the bench's own, not the crowd's: it must not pause the crowd's clients.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var server = ServerProcess.Start(data);
        var latencies = new FrameTimes();
        var logins = new FrameTimes();
        var players = Enumerable.Range(0, PLAYERS).Select(i => new LoadPlayer(server.Address, $"bench-{i}")).ToList();
        try
        {
            Task.WaitAll(players.Select(player => player.Join()));
            var end = Stopwatch.GetTimestamp() + (long)(_load.TotalSeconds * Stopwatch.Frequency);
            var newDevices = otherAccounts > 0 ? NewDevices(server.Address, logins) : Task.CompletedTask;
            Task.WaitAll(players.Select((player, i) => player.Play(TimeSpan.FromSeconds(i / (double)PLAYERS), end)));
            newDevices.Wait();
            Task.WaitAll(players.Select(player => player.Leave()));
        }
        catch (AggregateException error)
        {
            Console.Error.WriteLine(error.InnerException);
        }
        foreach (var player in players)
        {
            player.Latencies.ForEach(latencies.Add);
            player.Dispose();
        }
        Print($"{name}.players", PLAYERS);
        Print($"{name}.requests", players.Sum(player => player.Latencies.Count));
        Print($"{name}.p99_ms", latencies.P99);
        Print($"{name}.errors", players.Sum(player => player.Errors));
        if (otherAccounts > 0)
        {
            Print($"{name}.new_device_login_median_ms", logins.Median);
            Print($"{name}.new_device_login_p99_ms", logins.P99);
        }
    }

    /// <summary>
    /// One new device every 100 ms, each from an address of its own on the loopback network, after one that runs the
    /// set-up's code for the first time.
    /// </summary>
    private static async Task NewDevices(Uri server, FrameTimes logins)
    {
        await NewDeviceLogin.Time(server, "first", "127.0.0.2");
        for (var i = 1; i <= NEW_DEVICES; i++)
        {
            await Task.Delay(100);
            logins.Add(await NewDeviceLogin.Time(server, $"new-{i}", $"127.0.{1 + i / 250}.{2 + i % 250}"));
        }
    }
}
