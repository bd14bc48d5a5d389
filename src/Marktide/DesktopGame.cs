using System.Runtime.ExceptionServices;
using Marktide.Assets;
using Marktide.Client;
using Marktide.Engine.Content;
using Marktide.Engine.Hosting.Desktop;
using Marktide.Engine.Scene;
using Marktide.Engine.Storage;
using Marktide.Server;

namespace Marktide;

/// <summary>The window, the client and, unless another is named, the local server, wired together on one data folder.</summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly Stack<IDisposable> _parts = [];
    private readonly Task<LocalServer>? _server;

    public DesktopGame(Options options)
    {
        try
        {
            var folder = Own(new DataFolder(options.DataFolder)).Location;
            var settings = SettingsSource.Load(folder);
            ServerAddress.BypassProxyNearby();

            // The server gets ready while the window opens and the splash screen shows, which logs in once it is up.
            if (options.Server is null)
            {
                _server = Task.Run(() =>
                    LocalServer.Start(
                        new ServerOptions(Path.Combine(folder, "server"))
                        {
                            OnFault = Log.Error,
                            NewAccountsPlayTutorial = true,
                        }
                    )
                );
                Own(new StartingServer(_server));
                // A server that cannot start ends the game; Run returns and ThrowIfServerFailed tells why.
                _server.ContinueWith(
                    _ => FrameThread.Post(Stage.Quit),
                    CancellationToken.None,
                    TaskContinuationOptions.OnlyOnFaulted,
                    TaskScheduler.Default
                );
            }
            // The art's catalogue is made while the window opens.
            var assets = Task.Run(() =>
            {
                var catalogue = new AssetCatalogue();
                catalogue.WarmUp();
                return (IResourceSource)catalogue;
            });
            Host = Own(new DesktopHost("Marktide", options.Size, assets, folder));

            Host.SetIcon(Resources.Sprite("Image/Ui/store")!);
            GameClient.Start(
                folder,
                options.Server is { } named
                    ? Task.FromResult(named)
                    : _server!.ContinueWith(
                        started => started.Result.Address,
                        CancellationToken.None,
                        TaskContinuationOptions.ExecuteSynchronously,
                        TaskScheduler.Default
                    ),
                settings
            );
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public DesktopHost Host { get; }

    /// <exception cref="Marktide.Server.Storage.StorageException">The local server's database could not be opened.</exception>
    /// <exception cref="IOException">The local server's address is in use.</exception>
    public void ThrowIfServerFailed()
    {
        if (_server is { IsFaulted: true, Exception.InnerException: { } failure })
            ExceptionDispatchInfo.Throw(failure);
    }

    public void Dispose()
    {
        while (_parts.TryPop(out var part))
            part.Dispose();
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }

    /// <summary>Stops the local server once it has started, waiting for it if it is starting still.</summary>
    private sealed class StartingServer(Task<LocalServer> server) : IDisposable
    {
        public void Dispose()
        {
            try
            {
                server.GetAwaiter().GetResult().Dispose();
            }
            catch (Exception) when (server.IsFaulted) { }
        }
    }
}
