/*
 * Builds the world and the web application around it, starts listening, and runs the clock that
 * ticks the world. The constructor returns only once the server listens, and closes the world
 * again if starting fails. Dispose undoes this in reverse: requests stop, the clock ends, and the
 * world closes last.
 */
using Marktide.Server.Push;

namespace Marktide.Server;

/// <summary>One life of the server, from opening the database to closing it.</summary>
internal sealed class ServerRun : IDisposable
{
    private static readonly TimeSpan _tickInterval = TimeSpan.FromMilliseconds(200);

    private readonly WebApplication _app;
    private readonly Task _clock;

    public ServerRun(ServerOptions options)
    {
        World = new World(options);
        try
        {
            _app = BuildApp(World);
            OffCallersContext(() => _app.StartAsync());
        }
        catch
        {
            (_app as IDisposable)?.Dispose();
            World.Close();
            throw;
        }
        // Read only after the start, when a port of 0 in the options has been replaced by the one
        // really bound.
        Address = new Uri(_app.Urls.First());
        _clock = options.ManualTicks ? Task.CompletedTask : Task.Run(RunClock);
    }

    public World World { get; }

    public Uri Address { get; }

    public void Dispose()
    {
        OffCallersContext(async () =>
        {
            await _app.StopAsync();
            // Stopping the application has disposed the timer, so the loop ends by itself. Waiting
            // for it here keeps a tick from reaching a world that is already closed.
            await _clock;
            await _app.DisposeAsync();
        });
        World.Close();
    }

    // The empty builder reads no settings, watches no files and logs nothing, so no token can reach a log.
    private static WebApplication BuildApp(World world)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(world.Options.Urls);
        builder.Services.AddRoutingCore().AddSingleton(world).AddSingleton<IHostLifetime, GuestLifetime>();
        // Bounds how long open requests, such as long-lived streams, can hold up Dispose.
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromMilliseconds(500));
        foreach (var feature in world.Features)
            feature.AddServices(builder.Services);

        var app = builder.Build();
        app.UseWebSockets();
        var routes = new Routes(app, world);
        foreach (var feature in world.Features)
            feature.Map(routes);
        app.MapGet("/socket.io", new PushEndpoint(world, routes.Emits, app.Lifetime.ApplicationStopping).Serve);
        app.MapFallback(context => Envelope.Refusing(ErrorCode.NotFound).Write(context, StatusCodes.Status404NotFound));
        return app;
    }

    /// <summary>
    /// Blocks until the work is done. Task.Run takes it off the caller's synchronization context;
    /// continuations that needed that blocked thread would deadlock.
    /// </summary>
    private static void OffCallersContext(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private async Task RunClock()
    {
        using var timer = new PeriodicTimer(_tickInterval, World.Options.Time);
        // Disposing the timer makes the pending wait return false, which ends the loop without an
        // exception.
        using var stopping = _app.Lifetime.ApplicationStopping.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync())
            World.Tick();
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
