namespace Marktide.Client;

/// <summary>A component that hears from the room service while it is active, on the main thread and between frames.</summary>
public abstract class RoomCallbacks : Component
{
    private static readonly List<RoomCallbacks> _active = [];

    /// <summary>On connecting, and again after leaving a room.</summary>
    public virtual void OnServerConnected() { }

    public virtual void OnServerDisconnected(DisconnectCause cause) { }

    public virtual void OnLobbyJoined() { }

    public virtual void OnLobbyLeft() { }

    public virtual void OnRoomJoined() { }

    public virtual void OnRoomLeft() { }

    public virtual void OnRandomRoomJoinFailed(RoomFailure reason) { }

    public virtual void OnRoomJoinFailed(RoomFailure reason) { }

    public virtual void OnRoomCreateFailed(RoomFailure reason) { }

    public virtual void OnPlayerJoined(RoomMember member) { }

    /// <summary>The member's objects are removed after this.</summary>
    public virtual void OnPlayerLeft(RoomMember member) { }

    public virtual void OnNetworkEvent(RoomEvent raised) { }

    internal static void TellAll(Action<RoomCallbacks> tell)
    {
        foreach (var listener in _active.ToArray())
        {
            if (listener is { IsRunning: true, IsGone: false })
                Log.Guard(listener, tell);
        }
    }

    protected override void OnActivated() => _active.Add(this);

    protected override void OnDeactivated() => _active.Remove(this);
}
