using Marktide.Server.Push;

namespace Marktide.Server;

/// <summary>The game server: REST, the push channel and the room service on one port.</summary>
public sealed class LocalServer : IDisposable
{
    private ServerOptions _options;
    private ServerRun? _run;

    private LocalServer(ServerOptions options)
    {
        _run = new ServerRun(options);
        Address = _run.Address;
        _options = options.Urls.EndsWith(":0") ? options with { Urls = Address.OriginalString } : options;
    }

    public Uri Address { get; }

    public World World => Run.World;

    /// <summary>The open push connections, each with counters that tell a test driver when the channel is idle.</summary>
    public IReadOnlyList<PushConnection> Connections => _run?.World.Pushes.Connections ?? [];

    /// <summary>Until this time every request is refused with the maintenance code.</summary>
    public DateTimeOffset? MaintenanceUntil
    {
        get => World.MaintenanceUntil;
        set => World.MaintenanceUntil = value;
    }

    private ServerRun Run => _run ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>Returns once the server is listening.</summary>
    /// <exception cref="Storage.StorageException">The database cannot be opened; it has been left untouched.</exception>
    /// <exception cref="IOException">The address is in use.</exception>
    public static LocalServer Start(ServerOptions options) => new(options);

    /// <summary>Settles the timers of the connected players and sends every waiting push. Does nothing while stopped.</summary>
    public void Tick() => _run?.World.Tick();

    /// <summary>The open push connections and the events through them, counted between two transactions.</summary>
    public (int Sockets, int Pushes, int Emits) PushTotals() => _run?.World.PushTotals() ?? default;

    /// <summary>The open connections to the room service, the notices that they have been sent and the batches run.</summary>
    public (int Connections, int Notices, int Batches) RoomTotals() => _run?.World.Rooms.Totals() ?? default;

    public void Stop() => Interlocked.Exchange(ref _run, null)?.Dispose();

    /// <summary>Starts afresh on the same address and data, stopping first if need be.</summary>
    public void Restart()
    {
        Stop();
        _options = _options with { Seed = unchecked(_options.Seed + 1) };
        _run = new ServerRun(_options);
    }

    public void Dispose() => Stop();
}
