using Marktide.Assets;
using Marktide.Engine.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace Marktide.Client.Tests.Support;

/// <summary>
/// For tests that call the client directly. It keeps its state in statics, so these run one at a time, each on a
/// fresh engine and data folder, in English and on a stopped clock.
/// </summary>
[Collection("Client statics")]
public abstract class ClientStateTest : IDisposable
{
    private readonly HeadlessHost _host = new(new AssetCatalogue());
    private readonly List<Exception> _failures = [];

    protected ClientStateTest()
    {
        Device.Use(Folder.FullName);
        Terms.Language = "English";
        GameClock.Provider = Clock;
        App.user = new User();
        (MapController.sBuildings, MapController.sCentralBuilding, MapController.sMyCentralBuilding) = ([], null, null);
        Log.Failed += _failures.Add;
    }

    protected FakeTimeProvider Clock { get; } = new(DateTimeOffset.FromUnixTimeSeconds(1_800_000_000));
    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("marktide-");
    protected static int Now => DateUtils.GetEpocNowTimeInSeconds();

    public virtual void Dispose()
    {
        _host.Dispose();
        Log.Failed -= _failures.Add;
        Folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(_failures);
    }

    protected static void WaitForNetwork() =>
        Assert.True(SpinWait.SpinUntil(() => !FrameThread.IsWaiting, TimeSpan.FromSeconds(30)));

    /// <summary>Waits for the network, and runs the frame that delivers its results.</summary>
    protected void Deliver()
    {
        WaitForNetwork();
        _host.Step();
    }

    protected void DeliverUntil(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Deliver();
                    return condition();
                },
                TimeSpan.FromSeconds(30)
            )
        );
}
