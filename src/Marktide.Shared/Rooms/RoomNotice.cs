using System.Text.Json.Serialization;

namespace Marktide.Shared.Rooms;

/// <summary>What the service tells a client. Members are named by their number in the room.</summary>
[JsonDerivedType(typeof(Connected), "connected")]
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
    public sealed record Connected : RoomNotice;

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
