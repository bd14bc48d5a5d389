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
    private static readonly double[] RETRY_SECONDS = [0.25, 0.5, 1];

    // Sent and not yet known to have been run: a few seconds of the busiest battle, many times over.
    private const int MOST_UNCONFIRMED = 20_000;

    private readonly List<RoomOperation> mOutbox = [];
    private readonly List<RoomOperation> mUnconfirmed = [];
    private readonly Uri mAddress;
    private readonly RoomIdentity mIdentity;
    private readonly Action<RoomNotice> mOnNotice;
    private readonly Action<DisconnectCause> mOnLost;
    private RoomSocket mSocket = null!;
    private string? mSession;
    private long mReceived;
    private long mFirstUnconfirmed;
    private bool mIsResuming;
    private int mFailedAttempts;
    private DateTime mLostAt;
    private DateTime? mRetryAt;

    /// <summary>Neither callback runs after <see cref="Close"/>.</summary>
    private RoomLink(Uri address, RoomIdentity identity, Action<RoomNotice> onNotice, Action<DisconnectCause> onLost) =>
        (mAddress, mIdentity, mOnNotice, mOnLost) = (address, identity, onNotice, onLost);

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

    public void Send(RoomOperation operation) => mOutbox.Add(operation);

    /// <summary>Says that it goes, so that the service frees the seat at once rather than keep it for a return.</summary>
    public void Close()
    {
        if (IsGone)
            return;
        if (!mIsResuming)
        {
            Send(new RoomOperation.Disconnect());
            Flush();
        }
        mSocket.Close();
        Node.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (mRetryAt is { } due && GameClock.Provider.GetUtcNow().UtcDateTime >= due)
            Reconnect();
        if (!mIsResuming && !mSocket.IsBusy)
            Flush();
        LongestBacklog = Math.Max(LongestBacklog, mOutbox.Count);
    }

    // No frame follows a pause, so this cannot wait for the end of one.
    protected override void OnAppPaused(bool paused)
    {
        Send(paused ? new RoomOperation.Pause(RoomClient.KeepAliveInBackground) : new RoomOperation.Resume());
        if (paused && !mIsResuming)
            Flush();
    }

    protected override void OnAppQuit() => Close();

    private RoomSocket NewSocket()
    {
        RoomSocket? socket = null;
        socket = new RoomSocket(
            mAddress,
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
        mReceived++;
        if (notice is RoomNotice.Connected connected)
            mSession = connected.Session;
        mOnNotice(notice);
    }

    private void OnSocketLost(DisconnectCause cause)
    {
        var isRetrying = mIsResuming;
        if (!isRetrying)
            (mLostAt, mFailedAttempts) = (GameClock.Provider.GetUtcNow().UtcDateTime, 0);
        else
            Log.Warning($"The room service could not be reached again: {cause}.");
        var isWithinGrace = GameClock.Provider.GetUtcNow().UtcDateTime - mLostAt < RoomProtocol.SeatGrace;
        if (mSession is null || cause == DisconnectCause.Refused || !isWithinGrace)
        {
            GiveUp(cause);
            return;
        }
        mIsResuming = true;
        var wait = RETRY_SECONDS[Math.Min(mFailedAttempts++, RETRY_SECONDS.Length - 1)];
        mRetryAt = GameClock.Provider.GetUtcNow().UtcDateTime.AddSeconds(wait);
    }

    private void Reconnect()
    {
        mRetryAt = null;
        mSocket.Close();
        mSocket = NewSocket();
        mSocket.Resume(mIdentity.UserId, mIdentity.Token, mSession!, mReceived);
    }

    /// <summary>The service has run this many operations; the others go again, ahead of those that waited meanwhile.</summary>
    private void OnResumed(long operations)
    {
        if (operations < mFirstUnconfirmed || operations > mFirstUnconfirmed + mUnconfirmed.Count)
        {
            GiveUp(DisconnectCause.ConnectionFailed);
            return;
        }
        mUnconfirmed.RemoveRange(0, (int)(operations - mFirstUnconfirmed));
        mFirstUnconfirmed = operations;
        mIsResuming = false;
        if (mUnconfirmed.Count > 0)
            mSocket.Send([.. mUnconfirmed]);
    }

    private void GiveUp(DisconnectCause cause)
    {
        mIsResuming = false;
        mRetryAt = null;
        mOnLost(cause);
    }

    private void Flush()
    {
        if (mOutbox.Count == 0)
            return;
        var batch = mOutbox.ToArray();
        mOutbox.Clear();
        mUnconfirmed.AddRange(batch);
        var surplus = mUnconfirmed.Count - MOST_UNCONFIRMED;
        if (surplus > 0)
        {
            mUnconfirmed.RemoveRange(0, surplus);
            mFirstUnconfirmed += surplus;
        }
        mSocket.Send(batch);
    }

    private void Arrive(RoomSocket socket, Action deliver)
    {
        if (!IsGone && socket == mSocket)
            deliver();
    }
}
