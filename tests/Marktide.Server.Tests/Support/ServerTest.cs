/*
 * Starts a server per test on a temporary folder, with a fixed clock, a fixed seed and ticks that
 * run only on demand. Tests make players through NewPlayer or LogIn and move time with Pass;
 * faults the server reports are queued and checked at disposal.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Marktide.Server.Tests.Support;

/// <summary>Gives each test a real server of its own on a fake clock, and fails it when the server faults.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly ConcurrentQueue<Exception> _faults = [];
    private readonly List<TestPlayer> _players = [];

    protected ServerTest(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        // Folder and Clock are ready here because property initializers run before the
        // constructor's body.
        var options = new ServerOptions(Folder.Path)
        {
            Time = Clock,
            Seed = 7,
            ManualTicks = true,
            OnFault = _faults.Enqueue,
        };
        Server = LocalServer.Start(adjust?.Invoke(options) ?? options);
    }

    protected TemporaryFolder Folder { get; } = new();
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));
    protected LocalServer Server { get; }
    protected int Now => (int)Clock.GetUtcNow().ToUnixTimeSeconds();

    public void Dispose()
    {
        // The order matters: clients go first, then the server lets go of its files, then the
        // folder can be deleted. The fault check comes last so that a failure doesn't skip the
        // cleanup.
        _players.ForEach(player => player.Dispose());
        Server.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_faults);
    }

    /// <summary>A logged-in player who is past the tutorial, with an open push channel unless told otherwise.</summary>
    protected async Task<TestPlayer> NewPlayer(Action<Player>? arrange = null, bool connect = true)
    {
        var device = $"device-{_players.Count}";
        Server.CreateAccount(device, arrange);
        var player = await LogIn(device);
        if (connect)
        {
            await player.Connect();
            // Empties the pushes caused by connecting, so a test sees only what its own actions
            // bring.
            await player.Pushes();
        }
        return player;
    }

    protected async Task<TestPlayer> LogIn(string device)
    {
        var player = new TestPlayer(Server);
        _players.Add(player);
        await player.LogIn(device);
        return player;
    }

    protected void Pass(int seconds)
    {
        // Moving the clock alone runs no tick, so one follows at the new time.
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Server.Tick();
    }
}
