/*
 * Joins the room service through the SignalR client and queues the notices it streams back.
 * Connect starts the hub, opens the stream and leaves Read running in the background; Read unpacks
 * each batch into a channel, from which a test takes notices one by one with Next. Operations go
 * the other way through Run, over the same connection.
 */
using System.Globalization;
using System.Threading.Channels;
using Marktide.Shared.Rooms;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Marktide.Server.Tests.Support;

/// <summary>A connection to the room service that sends whatever a test tells it to, honest or not.</summary>
public sealed class RoomGuest : IAsyncDisposable
{
    private readonly HubConnection _hub;
    private readonly Channel<RoomNotice> _notices = Channel.CreateUnbounded<RoomNotice>();

    private RoomGuest(HubConnection hub) => _hub = hub;

    public bool IsStreaming { get; private set; }

    public static async Task<RoomGuest> Connect(LocalServer server, RestClient player)
    {
        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(server.Address, RoomProtocol.Path), options => options.Proxy = null)
            .AddJsonProtocol(json => json.PayloadSerializerOptions = RoomProtocol.CreateJsonOptions())
            .Build();
        await hub.StartAsync();
        var guest = new RoomGuest(hub);
        var userId = player.Id.ToString(CultureInfo.InvariantCulture);
        var stream = hub.StreamAsync<RoomNotice[]>(RoomProtocol.Connect, userId, "nick", player.Token);
        // Set before Read starts, since Read clears it when the stream ends; the other order could
        // leave it true for a stream already over.
        guest.IsStreaming = true;
        _ = guest.Read(stream);
        Assert.IsType<RoomNotice.Connected>(await guest.Next());
        return guest;
    }

    /// <summary>Ends when the service has run the operations.</summary>
    public Task Run(params RoomOperation[] operations) => _hub.InvokeAsync(RoomProtocol.Run, operations);

    public Task Relay(RoomMessage message) => Run(new RoomOperation.Relay(message));

    public async Task<RoomNotice> Next()
    {
        // A notice that never comes fails the test after ten seconds instead of hanging it.
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        return await _notices.Reader.ReadAsync(deadline.Token);
    }

    /// <summary>
    /// Notices of other types met on the way are dropped, and each one restarts the ten-second
    /// deadline.
    /// </summary>
    public async Task<T> Next<T>()
        where T : RoomNotice
    {
        while (true)
        {
            if (await Next() is T wanted)
                return wanted;
        }
    }

    /// <summary>Goes as the game's client goes, saying so first.</summary>
    public async ValueTask DisposeAsync()
    {
        // The farewell needs a live connection and an open stream; a guest already cut off by the
        // service skips it, as invoking on a closed hub would throw.
        if (_hub.State == HubConnectionState.Connected && IsStreaming)
            await Run(new RoomOperation.Disconnect());
        await _hub.DisposeAsync();
    }

    private async Task Read(IAsyncEnumerable<RoomNotice[]> stream)
    {
        Exception? end = null;
        try
        {
            await foreach (var batch in stream)
                batch.ToList().ForEach(notice => _notices.Writer.TryWrite(notice));
        }
        catch (HubException error)
        {
            end = error;
        }
        IsStreaming = false;
        // Closing the channel lets queued notices still be read, after which Next throws, carrying
        // the service's error if there was one.
        _notices.Writer.TryComplete(end);
    }
}
