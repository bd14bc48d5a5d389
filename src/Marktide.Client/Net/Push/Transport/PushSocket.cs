using SocketIOClient;
using SocketIOClient.Transport;

namespace Marktide.Client;

/// <summary>
/// One attempt at a Socket.IO connection, from its opening to its loss. The library calls back on threads of its
/// own; everything that this class reports arrives on the main thread, and nothing does after <see cref="Close"/>.
/// </summary>
internal sealed class PushSocket
{
    private static readonly TimeSpan _windDown = TimeSpan.FromSeconds(1);

    private readonly SocketIO _client;
    private readonly IListener mListener;
    private readonly TaskCompletionSource _handshake = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly PushTraffic _traffic = new();
    private Task _operations = Task.CompletedTask;
    private bool _isClosed;

    public PushSocket(Uri server, string token, TimeSpan timeout, IListener listener)
    {
        mListener = listener;
        _client = new SocketIO(
            server.GetLeftPart(UriPartial.Authority),
            new SocketIOOptions
            {
                EIO = 3,
                Path = server.AbsolutePath.TrimEnd('/') + "/socket.io",
                Transport = TransportProtocol.WebSocket,
                Query = [new("token", Uri.EscapeDataString(token))],
                ConnectionTimeout = timeout,
                Reconnection = false,
            }
        );
        _client.OnConnected += (_, _) =>
        {
            Report(() => listener.OnConnected());
            _traffic.Open();
            _handshake.TrySetResult();
        };
        _client.OnDisconnected += (_, reason) => OnLost(reason);
        _client.OnError += (_, error) => Report(() => listener.OnError(error));
        _client.OnAny(OnEvent);
        Enqueue(() => ConnectAsync(timeout));
    }

    public interface IListener
    {
        void OnConnected();

        /// <summary>The attempt failed, or the connection broke.</summary>
        void OnLost(string reason);

        void OnError(string error);

        /// <summary>An attempt to connect failed, once for each attempt.</summary>
        void OnAttemptFailed(string cause);

        void OnEvent(string key, string firstArgumentJson);
    }

    public void Emit(string key, object[] arguments) =>
        Enqueue(async () =>
        {
            await _client.EmitAsync(key, arguments);
            _traffic.CountEmitted();
        });

    public void Close()
    {
        _isClosed = true;
        Enqueue(async () =>
        {
            _traffic.Close();
            if (!_client.Connected)
            {
                _client.Dispose();
                return;
            }
            await _client.DisconnectAsync();
            // The library's receive loop ends only once the server has closed its side, and a client disposed before
            // then makes that loop fail unobserved. Nothing tells when it has ended, so the client goes a moment later.
            _ = Task.Delay(_windDown).ContinueWith(_ => _client.Dispose(), TaskScheduler.Default);
        });
    }

    private async Task ConnectAsync(TimeSpan timeout)
    {
        // The library's own task polls for the handshake, so it is watched only for a failure. It may fail after the
        // handshake has been given up on, which must not leave its failure unobserved.
        var attempt = _client.ConnectAsync();
        _ = attempt.ContinueWith(
            failed => failed.Exception,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted,
            TaskScheduler.Default
        );
        await await Task.WhenAny(_handshake.Task, attempt);
        await _handshake.Task.WaitAsync(timeout);
    }

    private void OnLost(string reason)
    {
        Report(() => mListener.OnLost(reason));
        _traffic.Close();
    }

    private void OnEvent(string key, SocketIOResponse response)
    {
        var json = response.Count > 0 ? response.GetValue().GetRawText() : "null";
        Report(() => mListener.OnEvent(key, json));
        _traffic.CountReceived();
    }

    /// <summary>Runs the operation off the main thread, after every earlier one. Its failure ends the connection.</summary>
    private void Enqueue(Func<Task> operation)
    {
        var (previous, done) = (_operations, new TaskCompletionSource());
        _operations = done.Task;
        FrameThread.RunInBackground(async () =>
        {
            await previous;
            try
            {
                await operation();
            }
            catch (Exception exception)
            {
                // The message may quote the address, which holds the token.
                OnLost(exception.GetType().Name);
            }
            done.SetResult();
            return null;
        });
    }

    private void Report(Action report) =>
        FrameThread.Post(() =>
        {
            if (!_isClosed)
                report();
        });
}
