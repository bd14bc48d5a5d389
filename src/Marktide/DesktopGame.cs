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

    public DesktopGame(Options options)
    {
        Task<LocalServer>? server = null;
        try
        {
            var folder = Own(new DataFolder(options.DataFolder)).Location;
            var settings = SettingsSource.Load(folder);
            ServerAddress.BypassProxyNearby();

            // The server and the art get ready while the window opens.
            if (options.Server is null)
                server = Task.Run(() =>
                    LocalServer.Start(
                        new ServerOptions(Path.Combine(folder, "server"))
                        {
                            OnFault = Log.Error,
                            NewAccountsPlayTutorial = true,
                        }
                    )
                );
            var assets = new AssetCatalogue();
            assets.WarmUp();
            var host = new DesktopHost("Marktide", options.Size, assets, folder);
            Server = server is null ? null : Own(server.GetAwaiter().GetResult());
            Host = Own(host);

            Host.SetIcon(Resources.Sprite("Image/Ui/store")!);
            GameClient.Start(folder, options.Server ?? Server!.Address, settings);
        }
        catch
        {
            server?.ContinueWith(started => started.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            Dispose();
            throw;
        }
    }

    public DesktopHost Host { get; }
    public LocalServer? Server { get; }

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
}
