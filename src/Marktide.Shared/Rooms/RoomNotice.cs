using System.Text.Json.Serialization;

namespace Marktide.Shared.Rooms;

/// <summary>What the service tells a client. Members are named by their number in the room.</summary>
[JsonDerivedType(typeof(Connected), "connected")]
[JsonDerivedType(typeof(Resumed), "resumed")]
[JsonDerivedType(typeof(LobbyJoined), "lobbyJoined")]
[JsonDerivedType(typeof(LobbyLeft), "lobbyLeft")]
[JsonDerivedType(typeof(RoomJoined), "roomJoined")]
[JsonDerivedType(typeof(RandomJoinFailed), "randomJoinFailed")]
[JsonDerivedType(typeof(JoinFailed), "joinFailed")]
[JsonDerivedType(typeof(CreateFailed), "createFailed")]
[JsonDerivedType(typeof(RoomLeft), "roomLeft")]
[JsonDerivedType(typeof(PlayerJoined), "playerJoined")]
[JsonDerivedType(typeof(PlayerLeft), "playerLeft")]
[JsonDerivedType(typeof(MaxPlayersChanged), "maxPlayersChanged")]
[JsonDerivedType(typeof(Relayed), "relayed")]
public abstract record RoomNotice
{
    /// <param name="Session">Takes the connection's place after a drop, within the grace; a secret of this client.</param>
    public sealed record Connected(string Session) : RoomNotice;

    /// <summary>
    /// The first notice of a resumed connection, and not counted among the notices. The others follow on from the last
    /// that the client had received.
    /// </summary>
    /// <param name="Operations">How many of the client's operations the service has run, so that it sends the rest again.</param>
    public sealed record Resumed(long Operations) : RoomNotice;

    public sealed record LobbyJoined : RoomNotice;

    public sealed record LobbyLeft : RoomNotice;

    /// <param name="Members">In the order of their joining. The first is the master.</param>
    public sealed record RoomJoined(int Ticket, string Name, int MaxPlayers, int OwnNumber, RoomMember[] Members)
        : RoomNotice;

    public sealed record RandomJoinFailed(int Ticket, RoomFailure Reason) : RoomNotice;

    public sealed record JoinFailed(int Ticket, RoomFailure Reason) : RoomNotice;

    public sealed record CreateFailed(int Ticket, RoomFailure Reason) : RoomNotice;

    public sealed record RoomLeft : RoomNotice;

    public sealed record PlayerJoined(RoomMember Member) : RoomNotice;

    public sealed record PlayerLeft(int Number) : RoomNotice;

    public sealed record MaxPlayersChanged(int MaxPlayers) : RoomNotice;

    /// <param name="Sender">Stamped by the service, so it can be trusted.</param>
    public sealed record Relayed(int Sender, RoomMessage Message) : RoomNotice;
}
