using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Marktide.Client.Platform.Rooms.Transport;

/// <summary>
/// One connection to the room service, from its opening to its loss. It works and keeps itself alive off the main
/// thread, and reports on the main thread.
/// </summary>
internal sealed class RoomSocket(Uri address, Action<RoomNotice> onNotice, Action<DisconnectCause> onLost)
{
    // One chain for all sockets: the service must have seen the last one close before the next one asks for a seat.
    private static Task sOperations = Task.CompletedTask;

    private readonly RoomTraffic mTraffic = new();
    private HubConnection? mHub;

    public void Open(string userId, string nickName, string token) =>
        Enqueue(async () =>
        {
            mHub = CreateHub();
            using var patience = new CancellationTokenSource(RoomProtocol.Timeout);
            await mHub.StartAsync(patience.Token);
            var notices = mHub.StreamAsync<RoomNotice[]>(RoomProtocol.Connect, userId, nickName, token)
                .GetAsyncEnumerator();
            if (!await notices.MoveNextAsync())
                throw new IOException("The room service hung up.");
            mTraffic.Open();
            Deliver(notices.Current);
            _ = ReceiveAsync(notices);
        });

    public void Send(RoomOperation[] operations) => Enqueue(() => mHub!.InvokeAsync(RoomProtocol.Run, operations));

    public void Close() =>
        Enqueue(async () =>
        {
            mTraffic.Close();
            if (mHub != null)
                await mHub.DisposeAsync();
        });

    private HubConnection CreateHub() =>
        new HubConnectionBuilder()
            .WithUrl(address, HttpTransportType.WebSockets, options => options.SkipNegotiation = true)
            .AddJsonProtocol(json => json.PayloadSerializerOptions = RoomProtocol.CreateJsonOptions())
            .WithKeepAliveInterval(RoomProtocol.KeepAliveInterval)
            .WithServerTimeout(RoomProtocol.Timeout)
            .Build();

    private async Task ReceiveAsync(IAsyncEnumerator<RoomNotice[]> notices)
    {
        try
        {
            while (await notices.MoveNextAsync())
                Deliver(notices.Current);
            Lose(DisconnectCause.DroppedByServer);
        }
        catch (Exception)
        {
            Lose(DisconnectCause.ConnectionFailed);
        }
    }

    private void Deliver(RoomNotice[] notices)
    {
        foreach (var notice in notices)
            MainThread.Post(() => onNotice(notice));
        mTraffic.CountReceived(notices.Length);
    }

    private void Lose(DisconnectCause cause)
    {
        MainThread.Post(() => onLost(cause));
        mTraffic.Close();
    }

    /// <summary>Runs the operation off the main thread, after every earlier one. Its failure ends the connection.</summary>
    private void Enqueue(Func<Task> operation)
    {
        var (previous, done) = (sOperations, new TaskCompletionSource());
        sOperations = done.Task;
        MainThread.RunInBackground(async () =>
        {
            await previous;
            try
            {
                await operation();
            }
            catch (Exception exception)
            {
                Lose(exception is HubException ? DisconnectCause.Refused : DisconnectCause.ConnectionFailed);
            }
            done.SetResult();
            return null;
        });
    }
}
