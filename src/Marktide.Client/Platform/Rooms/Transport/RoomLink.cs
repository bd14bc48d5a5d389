namespace Marktide.Client;

/// <summary>
/// The frame loop's side of a connection: it sends each frame's operations as one batch, and while the line is still
/// taking an earlier batch it gathers the operations of the frames that follow into the next. When the line drops it
/// connects again by itself and takes its session up where it left off, for as long as the service keeps the seat:
/// the service says how many operations it has run, and those after them go again, in their order, before any new one.
/// </summary>
internal sealed class RoomLink : Component
{
    // Short at first, so that a line that is back within a battle's patience is found at once.
    private static readonly double[] _retrySeconds = [0.25, 0.5, 1];

    // Sent and not yet known to have been run: a few seconds of the busiest battle, many times over.
    private const int MOST_UNCONFIRMED = 20_000;

    private readonly List<RoomOperation> _outbox = [];
    private readonly List<RoomOperation> _unconfirmed = [];
    private readonly Uri _address;
    private readonly RoomIdentity _identity;
    private readonly Action<RoomNotice> _onNotice;
    private readonly Action<DisconnectCause> _onLost;
    private RoomSocket mSocket = null!;
    private string? _session;
    private long _received;
    private long _firstUnconfirmed;
    private bool _isResuming;
    private int _failedAttempts;
    private DateTime _lostAt;
    private DateTime? _retryAt;

    /// <summary>Neither callback runs after <see cref="Close"/>.</summary>
    private RoomLink(Uri address, RoomIdentity identity, Action<RoomNotice> onNotice, Action<DisconnectCause> onLost) =>
        (_address, _identity, _onNotice, _onLost) = (address, identity, onNotice, onLost);

    /// <summary>The most operations that any link has left waiting at the end of a frame, for measuring a line.</summary>
    public static int LongestBacklog { get; set; }

    public override int RunOrder => int.MaxValue;

    /// <summary>Tells <paramref name="onLost"/> only when the link gives up: the first connection failed, or no later one could take the seat up again.</summary>
    public static RoomLink Open(
        Uri server,
        RoomIdentity identity,
        Action<RoomNotice> onNotice,
        Action<DisconnectCause> onLost
    )
    {
        var link = new RoomLink(new Uri(server, RoomProtocol.Path), identity, onNotice, onLost);
        Stage.Keep(new Node(nameof(RoomLink)).With(link));
        link.mSocket = link.NewSocket();
        link.mSocket.Open(identity.UserId, identity.NickName, identity.Token);
        return link;
    }

    public void Send(RoomOperation operation) => _outbox.Add(operation);

    /// <summary>Says that it goes, so that the service frees the seat at once rather than keep it for a return.</summary>
    public void Close()
    {
        if (IsGone)
            return;
        if (!_isResuming)
        {
            Send(new RoomOperation.Disconnect());
            Flush();
        }
        mSocket.Close();
        Node.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (_retryAt is { } due && GameClock.Provider.GetUtcNow().UtcDateTime >= due)
            Reconnect();
        if (!_isResuming && !mSocket.IsBusy)
            Flush();
        LongestBacklog = Math.Max(LongestBacklog, _outbox.Count);
    }

    // No frame follows a pause, so this cannot wait for the end of one.
    protected override void OnAppPaused(bool paused)
    {
        Send(paused ? new RoomOperation.Pause(RoomClient.KeepAliveInBackground) : new RoomOperation.Resume());
        if (paused && !_isResuming)
            Flush();
    }

    protected override void OnAppQuit() => Close();

    private RoomSocket NewSocket()
    {
        RoomSocket? socket = null;
        socket = new RoomSocket(
            _address,
            notice => Arrive(socket!, () => Receive(notice)),
            cause => Arrive(socket!, () => OnSocketLost(cause))
        );
        return socket;
    }

    private void Receive(RoomNotice notice)
    {
        if (notice is RoomNotice.Resumed resumed)
        {
            OnResumed(resumed.Operations);
            return;
        }
        _received++;
        if (notice is RoomNotice.Connected connected)
            _session = connected.Session;
        _onNotice(notice);
    }

    private void OnSocketLost(DisconnectCause cause)
    {
        var isRetrying = _isResuming;
        if (!isRetrying)
            (_lostAt, _failedAttempts) = (GameClock.Provider.GetUtcNow().UtcDateTime, 0);
        else
            Log.Warning($"The room service could not be reached again: {cause}.");
        var isWithinGrace = GameClock.Provider.GetUtcNow().UtcDateTime - _lostAt < RoomProtocol.SeatGrace;
        if (_session is null || cause == DisconnectCause.Refused || !isWithinGrace)
        {
            GiveUp(cause);
            return;
        }
        _isResuming = true;
        var wait = _retrySeconds[Math.Min(_failedAttempts++, _retrySeconds.Length - 1)];
        _retryAt = GameClock.Provider.GetUtcNow().UtcDateTime.AddSeconds(wait);
    }

    private void Reconnect()
    {
        _retryAt = null;
        mSocket.Close();
        mSocket = NewSocket();
        mSocket.Resume(_identity.UserId, _identity.Token, _session!, _received);
    }

    /// <summary>The service has run this many operations; the others go again, ahead of those that waited meanwhile.</summary>
    private void OnResumed(long operations)
    {
        if (operations < _firstUnconfirmed || operations > _firstUnconfirmed + _unconfirmed.Count)
        {
            GiveUp(DisconnectCause.ConnectionFailed);
            return;
        }
        _unconfirmed.RemoveRange(0, (int)(operations - _firstUnconfirmed));
        _firstUnconfirmed = operations;
        _isResuming = false;
        if (_unconfirmed.Count > 0)
            mSocket.Send([.. _unconfirmed]);
    }

    private void GiveUp(DisconnectCause cause)
    {
        _isResuming = false;
        _retryAt = null;
        _onLost(cause);
    }

    private void Flush()
    {
        if (_outbox.Count == 0)
            return;
        var batch = _outbox.ToArray();
        _outbox.Clear();
        _unconfirmed.AddRange(batch);
        var surplus = _unconfirmed.Count - MOST_UNCONFIRMED;
        if (surplus > 0)
        {
            _unconfirmed.RemoveRange(0, surplus);
            _firstUnconfirmed += surplus;
        }
        mSocket.Send(batch);
    }

    private void Arrive(RoomSocket socket, Action deliver)
    {
        if (!IsGone && socket == mSocket)
            deliver();
    }
}
