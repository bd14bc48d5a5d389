namespace Marktide.Client;

/// <summary>
/// The frame loop's side of a connection: it sends each frame's operations as one batch, and while the line is still
/// taking an earlier batch it gathers the operations of the frames that follow into the next.
/// </summary>
internal sealed class RoomLink : Component
{
    private readonly List<RoomOperation> mOutbox = [];
    private readonly RoomSocket mSocket;

    /// <summary>Neither callback runs after <see cref="Close"/>.</summary>
    private RoomLink(Uri address, Action<RoomNotice> onNotice, Action<DisconnectCause> onLost) =>
        mSocket = new RoomSocket(
            address,
            notice => Arrive(() => onNotice(notice)),
            cause => Arrive(() => onLost(cause))
        );

    /// <summary>The most operations that any link has left waiting at the end of a frame, for measuring a line.</summary>
    public static int LongestBacklog { get; set; }

    public override int RunOrder => int.MaxValue;

    public static RoomLink Open(
        Uri server,
        RoomIdentity identity,
        Action<RoomNotice> onNotice,
        Action<DisconnectCause> onLost
    )
    {
        var link = new RoomLink(new Uri(server, RoomProtocol.Path), onNotice, onLost);
        Stage.Keep(new Node(nameof(RoomLink)).With(link));
        link.mSocket.Open(identity.UserId, identity.NickName, identity.Token);
        return link;
    }

    public void Send(RoomOperation operation) => mOutbox.Add(operation);

    public void Close()
    {
        if (IsGone)
            return;
        Flush();
        mSocket.Close();
        Node.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (!mSocket.IsBusy)
            Flush();
        LongestBacklog = Math.Max(LongestBacklog, mOutbox.Count);
    }

    // No frame follows a pause, so this cannot wait for the end of one.
    protected override void OnAppPaused(bool paused)
    {
        Send(paused ? new RoomOperation.Pause(RoomClient.KeepAliveInBackground) : new RoomOperation.Resume());
        if (paused)
            Flush();
    }

    protected override void OnAppQuit() => Close();

    private void Flush()
    {
        if (mOutbox.Count > 0)
            mSocket.Send(TakeBatch());
    }

    private RoomOperation[] TakeBatch()
    {
        var batch = mOutbox.ToArray();
        mOutbox.Clear();
        return batch;
    }

    private void Arrive(Action deliver)
    {
        if (!IsGone)
            deliver();
    }
}
