using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Marktide.Client;

/// <summary>
/// One connection to the room service, from its opening to its loss: a new session, or one taken up again after a
/// drop. It works and keeps itself alive off the main thread, and reports on the main thread. Batches go out in their
/// order, each without waiting for the one before to be answered, so a slow line delays them and never holds them back.
/// </summary>
internal sealed class RoomSocket(Uri address, Action<RoomNotice> onNotice, Action<DisconnectCause> onLost)
{
    // The service must have seen the last connection close before the next one asks for a seat.
    private static Task _lastClose = Task.CompletedTask;

    private readonly RoomTraffic _traffic = new();
    private Task _work = Task.CompletedTask;
    private HubConnection? _hub;
    private int _pending;
    private int _isLost;

    /// <summary>True while the connection opens, or a batch has been handed over and not yet written to the line.</summary>
    public bool IsBusy => Volatile.Read(ref _pending) > 0;

    public void Open(string userId, string nickName, string token) =>
        Start(RoomProtocol.Connect, userId, nickName, token);

    /// <summary>Takes up a session again, from the notices received on.</summary>
    public void Resume(string userId, string token, string session, long received) =>
        Start(RoomProtocol.Resume, userId, token, session, received);

    private void Start(string method, params object[] arguments)
    {
        _traffic.Open();
        var previous = _lastClose;
        Then(async () =>
        {
            await previous;
            _hub = CreateHub();
            using var patience = new CancellationTokenSource(RoomProtocol.Timeout);
            await _hub.StartAsync(patience.Token);
            var notices = _hub.StreamAsyncCore<RoomNotice[]>(method, arguments).GetAsyncEnumerator();
            if (!await notices.MoveNextAsync())
                throw new IOException("The room service hung up.");
            Deliver(notices.Current);
            _ = ReceiveAsync(notices);
        });
    }

    public void Send(RoomOperation[] operations)
    {
        _traffic.CountSent();
        // Writing takes a moment, which a headless run waits for; waiting for the line to open takes longer, and it does not.
        Then(() => _hub!.SendAsync(RoomProtocol.Run, operations), IsBusy ? null : FrameThread.BeginWork());
    }

    public void Close()
    {
        _traffic.Close();
        _lastClose = _work = After(
            _work,
            async () =>
            {
                if (_hub is { } hub)
                    await hub.DisposeAsync();
            }
        );
    }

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
            FrameThread.Post(() => onNotice(notice));
        _traffic.CountReceived(notices.Length);
    }

    private void Lose(DisconnectCause cause)
    {
        if (Interlocked.Exchange(ref _isLost, 1) != 0)
            return;
        FrameThread.Post(() => onLost(cause));
        _traffic.Close();
    }

    /// <summary>Runs the step off the main thread, after every earlier one, unless the connection is lost.</summary>
    /// <param name="work">Ends once the step is done and no longer counts as pending.</param>
    private void Then(Func<Task> step, IDisposable? work = null)
    {
        Interlocked.Increment(ref _pending);
        _work = After(
            _work,
            async () =>
            {
                try
                {
                    if (Volatile.Read(ref _isLost) == 0)
                        await step();
                }
                catch (Exception exception)
                {
                    Lose(exception is HubException ? DisconnectCause.Refused : DisconnectCause.ConnectionFailed);
                }
                finally
                {
                    Interlocked.Decrement(ref _pending);
                    work?.Dispose();
                }
            }
        );
    }

    // Steps never fail: a failed one has already been reported, and must not stop the next connection from opening.
    private static Task After(Task previous, Func<Task> step) =>
        previous
            .ContinueWith(_ => step(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default)
            .Unwrap()
            .ContinueWith(_ => { }, TaskScheduler.Default);
}
