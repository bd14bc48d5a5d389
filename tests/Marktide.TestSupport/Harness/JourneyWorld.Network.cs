using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Diagnostics;
using Marktide.Server;

namespace Marktide.Harness;

// Nothing travels during a frame. Between two frames the clients' jobs run one at a time, each with everything that it
// causes, and only then does the clock move. So a journey takes the same course however slow the machine is.
public sealed partial class JourneyWorld
{
    private const string RoomPath = Marktide.Shared.Rooms.RoomProtocol.Path;

    private static readonly TimeSpan _networkPatience = TimeSpan.FromSeconds(30);

    private readonly Lock _serverGate = new();
    private readonly ConcurrentQueue<Exception> _serverFaults = [];

    // Long enough for a reader to take in what the line has passed on, and for the server to answer it.
    private static readonly TimeSpan _lineQuiet = TimeSpan.FromMilliseconds(2);

    private ImmutableList<(int Seat, ClientNetwork Network)> _clients = [];
    private LocalServer? _server;
    private DelayLine? _line;
    private long _lastFrame = Stopwatch.GetTimestamp();

    // Journeys block pool threads while they wait for work that needs others.
    static JourneyWorld() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4 + 16, 1);

    /// <summary>The journey's own server, started when it is first asked for.</summary>
    public LocalServer Server
    {
        get
        {
            lock (_serverGate)
                return _server ?? StartServer(options => options);
        }
    }

    /// <summary>Where the clients find the server: through the slow line once there is one.</summary>
    public Uri ClientAddress
    {
        get
        {
            lock (_serverGate)
                return _line?.Address ?? Server.Address;
        }
    }

    /// <summary>The slow line, if a client has asked for one.</summary>
    public DelayLine? Line => _line;

    /// <summary>
    /// Puts a line between the clients and the room service that delays each direction on the journey's clock. Calls
    /// after the first give the same line. Requests and the push channel pass at once.
    /// </summary>
    public DelayLine UseSlowLine(TimeSpan delay, TimeSpan jitter)
    {
        lock (_serverGate)
            return _line ??= new DelayLine(Server.Address, delay, jitter, Clock, onlyPath: RoomPath);
    }

    /// <summary>Starts the server with other options than usual, before anything has asked for it.</summary>
    public LocalServer StartServer(Func<ServerOptions, ServerOptions> adjust)
    {
        if (_server is not null)
            throw new InvalidOperationException("The server has already been started.");
        var options = new ServerOptions(Folder("server"))
        {
            Time = Clock,
            Seed = 1,
            ManualTicks = true,
            OnFault = _serverFaults.Enqueue,
        };
        return _server = LocalServer.Start(adjust(options));
    }

    /// <summary>A client stays joined after it has quit, so that its last jobs still close its sockets.</summary>
    public void Join(int seat, ClientNetwork network) =>
        ImmutableInterlocked.Update(
            ref _clients,
            clients => [.. clients.Add((seat, network)).OrderBy(client => client.Seat)]
        );

    public void ThrowServerFaults()
    {
        if (_serverFaults.TryPeek(out var fault))
            throw new InvalidOperationException($"The server failed: {fault.Message}", fault);
    }

    private void RunHeldJobs()
    {
        AwaitPushes();
        foreach (var (_, client) in _clients)
        {
            while (client.Jobs.TryDequeue(out var job))
                Run(client, job);
            Await(() => !client.IsWaiting(), () => "A client's background work never ended.");
        }
        // What the clients have just written must be in the line before the clock moves on.
        AwaitPushes();
    }

    // The client meets the results in the order that the server intends: balances, then the reply, then records.
    private void Run(ClientNetwork client, Func<Task<Action?>> job)
    {
        var deliver = Task.Run(job).WaitAsync(_networkPatience).GetAwaiter().GetResult();
        AwaitPushes();
        if (deliver is not null)
            client.Post(deliver);
        TickServer();
    }

    private void TickServer()
    {
        _server?.Tick();
        AwaitPushes();
    }

    private void AwaitPushes()
    {
        if (_server is not { } server)
            return;
        Await(
            () => server.PushTotals() == ClientTotals(),
            () => $"The server counts {server.PushTotals()} (sockets, pushes, emits), its clients {ClientTotals()}."
        );
        // On the slow line, what is on its way waits in the line, and nothing else may be moving.
        if (_line is { } line)
            Await(() => line.IsQuiet(_lineQuiet), () => "The slow line never fell quiet.");
        else
            Await(
                () => server.RoomTotals() == ClientRoomTotals(),
                () =>
                    $"The room service counts {server.RoomTotals()} (links, notices, batches), its clients {ClientRoomTotals()}."
            );
    }

    /// <summary>
    /// Opening a connection through the slow line takes its round trips in game time, and between them work that
    /// nothing can wait for. So while one opens, game time runs no faster than real time.
    /// </summary>
    private void KeepPaceWhileOpening()
    {
        var elapsed = Stopwatch.GetElapsedTime(_lastFrame);
        var frame = TimeSpan.FromSeconds(_frameLength);
        if (_line is not null && elapsed < frame && _clients.Any(client => client.Network.RoomOpenings() > 0))
            Thread.Sleep(frame - elapsed);
        _lastFrame = Stopwatch.GetTimestamp();
    }

    private (int Connections, int Notices, int Batches) ClientRoomTotals()
    {
        var totals = _clients.ConvertAll(client => client.Network.RoomTotals());
        return (
            totals.Sum(total => total.Connections),
            totals.Sum(total => total.Notices),
            totals.Sum(total => total.Batches)
        );
    }

    private (int Sockets, int Received, int Emitted) ClientTotals()
    {
        var totals = _clients.ConvertAll(client => client.Network.PushTotals());
        return (
            totals.Sum(total => total.Sockets),
            totals.Sum(total => total.Received),
            totals.Sum(total => total.Emitted)
        );
    }

    private void StopServer()
    {
        try
        {
            if (!_failure.IsCancellationRequested)
                RunHeldJobs();
        }
        finally
        {
            _line?.Dispose();
            _server?.Dispose();
        }
    }

    private static void Await(Func<bool> isDone, Func<string> complaint)
    {
        if (!SpinWait.SpinUntil(isDone, _networkPatience))
            throw new TimeoutException(complaint());
    }
}
