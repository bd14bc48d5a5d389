using SocketIOClient;
using SocketIOClient.Transport;

namespace Marktide.Client;

/// <summary>
/// One attempt at a Socket.IO connection, from its opening to its loss. The library calls back on threads of its
/// own; everything that this class reports arrives on the main thread, and nothing does after <see cref="Close"/>.
/// </summary>
internal sealed class PushSocket
{
    private static readonly TimeSpan WIND_DOWN = TimeSpan.FromSeconds(1);

    private readonly SocketIO mClient;
    private readonly IListener mListener;
    private readonly TaskCompletionSource mHandshake = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly PushTraffic mTraffic = new();
    private Task mOperations = Task.CompletedTask;
    private bool mIsClosed;

    public PushSocket(Uri server, string token, TimeSpan timeout, IListener listener)
    {
        mListener = listener;
        mClient = new SocketIO(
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
        mClient.OnConnected += (_, _) =>
        {
            Report(() => listener.OnConnected());
            mTraffic.Open();
            mHandshake.TrySetResult();
        };
        mClient.OnDisconnected += (_, reason) => OnLost(reason);
        mClient.OnError += (_, error) => Report(() => listener.OnError(error));
        mClient.OnAny(OnEvent);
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
            await mClient.EmitAsync(key, arguments);
            mTraffic.CountEmitted();
        });

    public void Close()
    {
        mIsClosed = true;
        Enqueue(async () =>
        {
            mTraffic.Close();
            if (!mClient.Connected)
            {
                mClient.Dispose();
                return;
            }
            await mClient.DisconnectAsync();
            // The library's receive loop ends only once the server has closed its side, and a client disposed before
            // then makes that loop fail unobserved. Nothing tells when it has ended, so the client goes a moment later.
            _ = Task.Delay(WIND_DOWN).ContinueWith(_ => mClient.Dispose(), TaskScheduler.Default);
        });
    }

    private async Task ConnectAsync(TimeSpan timeout)
    {
        // The library's own task polls for the handshake, so it is watched only for a failure. It may fail after the
        // handshake has been given up on, which must not leave its failure unobserved.
        var attempt = mClient.ConnectAsync();
        _ = attempt.ContinueWith(
            failed => failed.Exception,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted,
            TaskScheduler.Default
        );
        await await Task.WhenAny(mHandshake.Task, attempt);
        await mHandshake.Task.WaitAsync(timeout);
    }

    private void OnLost(string reason)
    {
        Report(() => mListener.OnLost(reason));
        mTraffic.Close();
    }

    private void OnEvent(string key, SocketIOResponse response)
    {
        var json = response.Count > 0 ? response.GetValue().GetRawText() : "null";
        Report(() => mListener.OnEvent(key, json));
        mTraffic.CountReceived();
    }

    /// <summary>Runs the operation off the main thread, after every earlier one. Its failure ends the connection.</summary>
    private void Enqueue(Func<Task> operation)
    {
        var (previous, done) = (mOperations, new TaskCompletionSource());
        mOperations = done.Task;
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
            if (!mIsClosed)
                report();
        });
}
