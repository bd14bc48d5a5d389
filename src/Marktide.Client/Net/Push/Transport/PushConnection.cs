namespace Marktide.Client;

/// <summary>
/// Keeps one token connected until it is closed. The retries follow the game's clock through <see cref="Update"/>,
/// not the library's real-time loop. Events emitted while the channel is down wait, in their order, for the next
/// connection.
/// </summary>
internal sealed class PushConnection : PushSocket.IListener
{
    private readonly Uri mServer;
    private readonly TimeSpan mTimeout;
    private readonly TimeSpan mReconnectionDelay;
    private readonly PushSocket.IListener mListener;
    private readonly List<(string Key, object[] Arguments)> mWaiting = [];
    private DateTime? mRetryTime;

    /// <param name="listener">Hears of a loss only when a connection had been made.</param>
    public PushConnection(
        Uri server,
        string token,
        PushSocket.IListener listener,
        TimeSpan timeout,
        TimeSpan reconnectionDelay
    )
    {
        (mServer, Token, mListener, mTimeout, mReconnectionDelay) = (
            server,
            token,
            listener,
            timeout,
            reconnectionDelay
        );
        Open();
    }

    public string Token { get; }
    public bool IsConnected { get; private set; }

    /// <summary>Null while waiting for the next attempt.</summary>
    public PushSocket? Socket { get; private set; }

    public void Update()
    {
        if (mRetryTime != null && DateUtils.GetNetworkUtcTime() >= mRetryTime)
            Open();
    }

    public void Emit(string key, object[] arguments)
    {
        if (IsConnected && Socket is { } socket)
            socket.Emit(key, arguments);
        else
            mWaiting.Add((key, arguments));
    }

    /// <summary>Starts the next attempt now, if one is awaited.</summary>
    public void RetryNow()
    {
        if (mRetryTime != null)
            Open();
    }

    /// <summary>Closes on purpose, which the listener does not hear of.</summary>
    public void Close()
    {
        Socket?.Close();
        (Socket, IsConnected, mRetryTime) = (null, false, null);
    }

    void PushSocket.IListener.OnConnected()
    {
        IsConnected = true;
        foreach (var (key, arguments) in mWaiting)
            Socket?.Emit(key, arguments);
        mWaiting.Clear();
        mListener.OnConnected();
    }

    void PushSocket.IListener.OnLost(string reason)
    {
        var wasConnected = IsConnected;
        Close();
        mRetryTime = DateUtils.GetNetworkUtcTime() + mReconnectionDelay;
        if (wasConnected)
            mListener.OnLost(reason);
        else
            mListener.OnAttemptFailed(reason);
    }

    void PushSocket.IListener.OnError(string error) => mListener.OnError(error);

    void PushSocket.IListener.OnAttemptFailed(string cause) => mListener.OnAttemptFailed(cause);

    void PushSocket.IListener.OnEvent(string key, string firstArgumentJson) =>
        mListener.OnEvent(key, firstArgumentJson);

    private void Open() => (Socket, mRetryTime) = (new PushSocket(mServer, Token, mTimeout, this), null);
}
