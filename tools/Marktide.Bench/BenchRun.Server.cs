using System.Diagnostics;
using Marktide.Server;

namespace Marktide.Bench;

// A crowd on one local server: each player keeps its push channel open and asks for its header once a second.
internal sealed partial class BenchRun
{
    private const int PLAYERS = 200;
    private static readonly TimeSpan sLoad = TimeSpan.FromSeconds(20);

    private void Server()
    {
        using var server = LocalServer.Start(new ServerOptions(Path.Combine(_folder, "crowd")));
        var latencies = new FrameTimes();
        var players = Enumerable.Range(0, PLAYERS).Select(i => new LoadPlayer(server.Address, $"bench-{i}")).ToList();
        try
        {
            Task.WaitAll(players.Select(player => player.Join()));
            var end = Stopwatch.GetTimestamp() + (long)(sLoad.TotalSeconds * Stopwatch.Frequency);
            Task.WaitAll(players.Select((player, i) => player.Play(TimeSpan.FromSeconds(i / (double)PLAYERS), end)));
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
        Print("server.players", PLAYERS);
        Print("server.requests", players.Sum(player => player.Latencies.Count));
        Print("server.p99_ms", latencies.P99);
        Print("server.errors", players.Sum(player => player.Errors));
    }
}
