using System.Text.Json.Serialization;

namespace Marktide.Shared.Rooms;

/// <summary>What a client asks of the service. The answer to a request for a seat repeats that request's ticket.</summary>
[JsonDerivedType(typeof(SetPlayerProperty), "setPlayerProperty")]
[JsonDerivedType(typeof(JoinLobby), "joinLobby")]
[JsonDerivedType(typeof(LeaveLobby), "leaveLobby")]
[JsonDerivedType(typeof(JoinRandomRoom), "joinRandomRoom")]
[JsonDerivedType(typeof(JoinRoom), "joinRoom")]
[JsonDerivedType(typeof(CreateRoom), "createRoom")]
[JsonDerivedType(typeof(SetMaxPlayers), "setMaxPlayers")]
[JsonDerivedType(typeof(CloseRoom), "closeRoom")]
[JsonDerivedType(typeof(LeaveRoom), "leaveRoom")]
[JsonDerivedType(typeof(Relay), "relay")]
[JsonDerivedType(typeof(Pause), "pause")]
[JsonDerivedType(typeof(Resume), "resume")]
[JsonDerivedType(typeof(Disconnect), "disconnect")]
public abstract record RoomOperation
{
    public sealed record SetPlayerProperty(string Key, RoomValue Value) : RoomOperation;

    public sealed record JoinLobby(string Lobby) : RoomOperation;

    public sealed record LeaveLobby : RoomOperation;

    /// <param name="Filter">Comparisons of lobby properties with integers, such as "C0 >= 2 AND C0 &lt;= 22".</param>
    public sealed record JoinRandomRoom(int Ticket, string Lobby, string Filter, int MaxPlayers) : RoomOperation;

    public sealed record JoinRoom(int Ticket, string Name) : RoomOperation;

    public sealed record CreateRoom(
        int Ticket,
        string Name,
        string Lobby,
        int MaxPlayers,
        Dictionary<string, int> LobbyProperties
    ) : RoomOperation;

    public sealed record SetMaxPlayers(int MaxPlayers) : RoomOperation;

    /// <summary>From now on nobody joins, even when a seat comes free.</summary>
    public sealed record CloseRoom : RoomOperation;

    public sealed record LeaveRoom : RoomOperation;

    public sealed record Relay(RoomMessage Message) : RoomOperation;

    /// <summary>The client stops running, and is to be dropped unless it resumes within this time.</summary>
    public sealed record Pause(float Seconds) : RoomOperation;

    public sealed record Resume : RoomOperation;

    /// <summary>
    /// The client goes, and leaves its room. A connection that ends without saying this has broken, and its seat is
    /// kept for the grace.
    /// </summary>
    public sealed record Disconnect : RoomOperation;
}
