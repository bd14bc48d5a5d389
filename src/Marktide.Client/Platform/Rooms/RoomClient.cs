using static Marktide.Shared.Rooms.RoomOperation;

namespace Marktide.Client;

/// <summary>
/// The game's connection to the room service. Operations run in the order in which they are issued, and do nothing
/// without a connection; their results reach the active <see cref="RoomCallbacks"/>.
/// </summary>
public static partial class RoomClient
{
    private static RoomLink? _link;

    // Names the latest request for a seat. Leaving moves it on, so that a late answer to an earlier one is ignored.
    private static int _ticket;

    /// <summary>The seconds for which a paused game keeps its connection.</summary>
    public static float KeepAliveInBackground { get; set; } = 60;

    /// <summary>True from <see cref="Connect"/> until the connection is closed or lost.</summary>
    public static bool HasConnection => _link != null;

    public static bool IsInLobby { get; private set; }
    public static JoinedRoom? CurrentRoom { get; private set; }
    public static bool IsInRoom => CurrentRoom != null;
    public static bool IsMasterClient => CurrentRoom is { } room && room.Master == room.LocalMember;

    /// <summary>Lets a type travel in events and creation data. Its reader gives null for malformed bytes.</summary>
    public static void RegisterType<T>(char code, Func<T, byte[]> write, Func<byte[], T?> read)
        where T : class => RoomValues.Register(code, write, read);

    public static void Connect(Uri server, RoomIdentity identity) =>
        _link ??= RoomLink.Open(server, identity, Receive, OnLost);

    public static void Disconnect()
    {
        if (_link == null)
            return;
        CloseLink();
        FrameThread.Post(() =>
        {
            if (!HasConnection)
                RoomCallbacks.TellAll(listener => listener.OnServerDisconnected(DisconnectCause.AskedFor));
        });
    }

    public static void SetPlayerProperty(string key, object value) =>
        Send(new SetPlayerProperty(key, RoomValues.Write(value)));

    public static void JoinLobby(string lobby) => Send(new JoinLobby(lobby));

    public static void LeaveLobby() => Send(new LeaveLobby());

    /// <summary>Asks for a seat in the oldest open room of this size whose lobby properties pass the filter.</summary>
    public static void JoinRandomRoom(string lobby, string filter, int maxPlayers) =>
        Send(new JoinRandomRoom(++_ticket, lobby, filter, maxPlayers));

    public static void JoinRoom(string name) => Send(new JoinRoom(++_ticket, name));

    public static void CreateRoom(string name, string lobby, int maxPlayers, Dictionary<string, int> lobbyProperties) =>
        Send(new CreateRoom(++_ticket, name, lobby, maxPlayers, lobbyProperties));

    /// <summary>Only the master may. It holds on this client at once.</summary>
    public static void SetMaxPlayers(int maxPlayers)
    {
        if (!IsMasterClient)
            return;
        CurrentRoom!.MaxPlayers = maxPlayers;
        Send(new SetMaxPlayers(maxPlayers));
    }

    /// <summary>Bars joins for good. Only the master may.</summary>
    public static void CloseRoom() => Send(new CloseRoom());

    /// <summary>Also gives up a seat that has been asked for and not yet confirmed.</summary>
    public static void LeaveRoom()
    {
        (CurrentRoom, _ticket) = (null, _ticket + 1);
        Send(new LeaveRoom());
    }

    /// <summary>Reaches every member, this one included. False outside a room.</summary>
    public static bool RaiseEvent(int code, params object[] data)
    {
        if (IsInRoom)
            Send(new Relay(new RoomMessage.RaisedEvent(code, RoomValues.WriteAll(data))));
        return IsInRoom;
    }

    internal static void TellOthers(RoomMessage message)
    {
        if (CurrentRoom is { Members.Count: > 1 })
            Send(new Relay(message));
    }

    private static void Send(RoomOperation operation) => _link?.Send(operation);

    private static void OnLost(DisconnectCause cause)
    {
        CloseLink();
        RoomCallbacks.TellAll(listener => listener.OnServerDisconnected(cause));
    }

    private static void CloseLink()
    {
        _link?.Close();
        (_link, CurrentRoom, IsInLobby) = (null, null, false);
    }
}
