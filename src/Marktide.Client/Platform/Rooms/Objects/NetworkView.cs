namespace Marktide.Client;

/// <summary>
/// The identity of an object on all clients, on the root of its template. Built without
/// <see cref="NetworkObjects"/>, it keeps the id 0 and the object is a purely local copy.
/// </summary>
public sealed class NetworkView : Component
{
    private const float STREAM_INTERVAL = 1f / 15;

    private bool _isCreatedHere = true;
    private bool _isBeingRemoved;
    private double _lastStreamTime;
    private Vector3 _streamedPosition;
    private float _glideTimeLeft;

    /// <summary>Whether the simulating client streams the position, and the state of <see cref="INetworkState"/>.</summary>
    public bool StreamsPosition { get; init; }

    public int ViewId { get; private set; }
    public bool IsRoomObject { get; private set; }
    public object[] InstantiationData { get; private set; } = [];

    /// <summary>Whether this client simulates the object. For a room object that is the master.</summary>
    public bool IsMine => _isCreatedHere || (IsRoomObject && RoomClient.IsMasterClient);

    /// <summary>The creator's number in the room.</summary>
    internal int Creator { get; private set; }

    /// <summary>Runs the <see cref="RemoteCallAttribute"/> method of this name on the other clients' copies.</summary>
    public void CallOthers(string name, params int[] arguments)
    {
        if (ViewId != 0 && !IsGone)
            RoomClient.TellOthers(new RoomMessage.RemoteCall(ViewId, name, arguments));
    }

    internal void Assign(int viewId, int creator, bool isMine, bool isRoomObject, object[] data)
    {
        (ViewId, Creator, _isCreatedHere, IsRoomObject, InstantiationData) = (
            viewId,
            creator,
            isMine,
            isRoomObject,
            data
        );
        _streamedPosition = Node.Position;
    }

    internal void TakeState(Vector3 position, object[] values)
    {
        if (!StreamsPosition)
            return;
        (_streamedPosition, _glideTimeLeft) = (position, STREAM_INTERVAL);
        Serialize(new NetworkStateStream(values));
    }

    internal void Remove()
    {
        if (IsGone || _isBeingRemoved)
            return;
        _isBeingRemoved = true;
        foreach (var listener in Node.GetAllInChildren<INetworkDestroyed>())
            Log.Guard(() => listener.OnBeforeNetworkDestroy(this));
        Node.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (!StreamsPosition || ViewId == 0)
            return;
        if (IsMine)
            Stream();
        else
            Glide();
    }

    protected override void OnDisposed() => NetworkObjects.Forget(this);

    private void Stream()
    {
        if (
            RoomClient.CurrentRoom is not { Members.Count: > 1 }
            || !GameClock.HasReached(_lastStreamTime + STREAM_INTERVAL)
        )
            return;
        var (position, state) = (Node.Position, new NetworkStateStream());
        Serialize(state);
        if (position == _streamedPosition && state.Written.Count == 0)
            return;
        (_streamedPosition, _lastStreamTime) = (position, GameClock.Time);
        RoomClient.TellOthers(
            new RoomMessage.ViewState(ViewId, [position.X, position.Y, position.Z], RoomValues.WriteAll(state.Written))
        );
    }

    /// <summary>Reaches the latest position just as the next one is due, and holds it against any local push.</summary>
    private void Glide()
    {
        var share = _glideTimeLeft > GameClock.Delta ? GameClock.Delta / _glideTimeLeft : 1;
        Node.Position = Vector3.Lerp(Node.Position, _streamedPosition, share);
        _glideTimeLeft -= GameClock.Delta;
    }

    private void Serialize(NetworkStateStream stream)
    {
        foreach (var observed in Node.Components.OfType<INetworkState>())
            observed.OnSerializeNetworkState(stream, new NetworkMessageInfo(this));
    }
}
