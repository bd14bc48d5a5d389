using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using Marktide.Shared.Rooms;
using static Marktide.Shared.Rooms.RoomMessage;
using static Marktide.Shared.Rooms.RoomOperation;

namespace Marktide.Server.Tests.Http;

/// <summary>
/// Clients that flood the push channel and reconnect at once, or only connect and close, on the server's real clock,
/// while a bystander's requests and room messages are timed.
/// </summary>
public class ReconnectFloodTests()
    : ServerTest(options => options with { Time = TimeProvider.System, ManualTicks = false })
{
    private const int Flooders = 25;
    private const int SocketsEach = 4;
    private const int Samples = 300;

    /// <summary>
    /// A bystander's own quiet figures, below which timing on a shared machine says nothing: a build beside the tests
    /// has moved a quiet p95 from 1 ms to 7 ms and a flooded one to 26. Flooding that reaches the bystander costs it
    /// hundreds of milliseconds, far past three times this.
    /// </summary>
    private const double FloorMilliseconds = 15;

    [Fact]
    public async Task ABystanderIsNotSlowedByReconnectFloods()
    {
        var bystander = await NewPlayer(connect: false);
        var other = await NewPlayer(connect: false);
        await using var sending = await RoomGuest.Connect(Server, bystander);
        await using var hearing = await RoomGuest.Connect(Server, other);
        await sending.Run(new CreateRoom(1, "echo", "battle", 2, []));
        await hearing.Run(new JoinRoom(2, "echo"));
        await hearing.Next<RoomNotice.RoomJoined>();
        var flooders = new List<TestPlayer>();
        for (var i = 0; i < Flooders; i++)
            flooders.Add(await NewPlayer(connect: false));

        var quiet = await Measure(bystander, sending, hearing);
        using var stop = new CancellationTokenSource();
        var floods = flooders
            .SelectMany(flooder => Enumerable.Range(0, SocketsEach).Select(_ => FloodAndReconnect(flooder, stop.Token)))
            .Concat(flooders.Take(4).Select(flooder => ConnectAndClose(flooder, stop.Token)))
            .ToList();
        await Task.Delay(500);
        var flooded = await Measure(bystander, sending, hearing);
        await stop.CancelAsync();
        await Task.WhenAll(floods);

        var figures =
            $"REST p95 {quiet.RestP95:F1} ms quiet, {flooded.RestP95:F1} ms flooded; "
            + $"room echo p95 {quiet.EchoP95:F1} ms quiet, {flooded.EchoP95:F1} ms flooded";
        TestContext.Current.TestOutputHelper?.WriteLine(figures);
        Assert.True(flooded.RestP95 < 3 * Math.Max(quiet.RestP95, FloorMilliseconds), figures);
        Assert.True(flooded.EchoP95 < 3 * Math.Max(quiet.EchoP95, FloorMilliseconds), figures);
        Assert.True(Server.Connections.Count(c => c.PlayerId == flooders[0].Id) <= SocketsEach);
    }

    private static async Task<(double RestP95, double EchoP95)> Measure(
        TestPlayer player,
        RoomGuest sending,
        RoomGuest hearing
    )
    {
        List<double> rest = [],
            echo = [];
        for (var i = 0; i < Samples; i++)
        {
            var watch = Stopwatch.StartNew();
            await player.Header();
            rest.Add(watch.Elapsed.TotalMilliseconds);
            watch.Restart();
            await sending.Relay(new RaisedEvent(1, []));
            await hearing.Next<RoomNotice.Relayed>();
            echo.Add(watch.Elapsed.TotalMilliseconds);
        }
        return (P95(rest), P95(echo));
    }

    private static double P95(List<double> samples) => samples.Order().ElementAt((int)(samples.Count * 0.95));

    /// <summary>Sends more events than any allowance holds without reading, then reconnects at once when dropped.</summary>
    private async Task FloodAndReconnect(TestPlayer flooder, CancellationToken stop)
    {
        var flood = Encoding.UTF8.GetBytes("42[\"useEnergy\",0]");
        while (!stop.IsCancellationRequested)
        {
            using var socket = new ClientWebSocket { Options = { Proxy = null } };
            try
            {
                await socket.ConnectAsync(PushAddress(flooder), stop);
                for (var i = 0; i < 100 && !stop.IsCancellationRequested; i++)
                    await socket.SendAsync(flood, WebSocketMessageType.Text, true, stop);
                var buffer = new byte[4096];
                while (!stop.IsCancellationRequested && (await socket.ReceiveAsync(buffer, stop)).Count >= 0) { }
            }
            catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException) { }
        }
    }

    private async Task ConnectAndClose(TestPlayer flooder, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            using var socket = new ClientWebSocket { Options = { Proxy = null } };
            try
            {
                await socket.ConnectAsync(PushAddress(flooder), stop);
                socket.Abort();
            }
            catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException) { }
        }
    }

    private Uri PushAddress(TestPlayer player) =>
        new($"ws://{Server.Address.Authority}/socket.io/?EIO=3&transport=websocket&token={player.Token}");
}
