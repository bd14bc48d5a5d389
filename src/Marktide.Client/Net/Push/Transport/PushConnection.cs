namespace Marktide.Client;

/// <summary>
/// Keeps one token connected until it is closed. The retries follow the game's clock through <see cref="Update"/>,
/// not the library's real-time loop. Events emitted while the channel is down wait, in their order, for the next
/// connection.
/// </summary>
internal sealed class PushConnection : PushSocket.IListener
{
    private readonly Uri _server;
    private readonly TimeSpan _timeout;
    private readonly TimeSpan _reconnectionDelay;
    private readonly PushSocket.IListener mListener;
    private readonly List<(string Key, object[] Arguments)> _waiting = [];
    private DateTime? _retryTime;

    /// <param name="listener">Hears of a loss only when a connection had been made.</param>
    public PushConnection(
        Uri server,
        string token,
        PushSocket.IListener listener,
        TimeSpan timeout,
        TimeSpan reconnectionDelay
    )
    {
        (_server, Token, mListener, _timeout, _reconnectionDelay) = (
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
        if (_retryTime != null && DateUtils.GetNetworkUtcTime() >= _retryTime)
            Open();
    }

    public void Emit(string key, object[] arguments)
    {
        if (IsConnected && Socket is { } socket)
            socket.Emit(key, arguments);
        else
            _waiting.Add((key, arguments));
    }

    /// <summary>Starts the next attempt now, if one is awaited.</summary>
    public void RetryNow()
    {
        if (_retryTime != null)
            Open();
    }

    /// <summary>Closes on purpose, which the listener does not hear of.</summary>
    public void Close()
    {
        Socket?.Close();
        (Socket, IsConnected, _retryTime) = (null, false, null);
    }

    void PushSocket.IListener.OnConnected()
    {
        IsConnected = true;
        foreach (var (key, arguments) in _waiting)
            Socket?.Emit(key, arguments);
        _waiting.Clear();
        mListener.OnConnected();
    }

    void PushSocket.IListener.OnLost(string reason)
    {
        var wasConnected = IsConnected;
        Close();
        _retryTime = DateUtils.GetNetworkUtcTime() + _reconnectionDelay;
        if (wasConnected)
            mListener.OnLost(reason);
        else
            mListener.OnAttemptFailed(reason);
    }

    void PushSocket.IListener.OnError(string error) => mListener.OnError(error);

    void PushSocket.IListener.OnAttemptFailed(string cause) => mListener.OnAttemptFailed(cause);

    void PushSocket.IListener.OnEvent(string key, string firstArgumentJson) =>
        mListener.OnEvent(key, firstArgumentJson);

    private void Open() => (Socket, _retryTime) = (new PushSocket(_server, Token, _timeout, this), null);
}
