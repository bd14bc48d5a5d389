using static Marktide.Shared.Rooms.RoomNotice;

namespace Marktide.Client;

public static partial class RoomClient
{
    private static void Receive(RoomNotice notice)
    {
        switch (notice)
        {
            case Connected:
                RoomCallbacks.TellAll(listener => listener.OnServerConnected());
                break;
            case LobbyJoined:
                IsInLobby = true;
                RoomCallbacks.TellAll(listener => listener.OnLobbyJoined());
                break;
            case LobbyLeft:
                IsInLobby = false;
                RoomCallbacks.TellAll(listener => listener.OnLobbyLeft());
                break;
            case RoomJoined joined when joined.Ticket == _ticket:
                CurrentRoom = new JoinedRoom(joined);
                RoomCallbacks.TellAll(listener => listener.OnRoomJoined());
                break;
            case RandomJoinFailed failed when failed.Ticket == _ticket:
                RoomCallbacks.TellAll(listener => listener.OnRandomRoomJoinFailed(failed.Reason));
                break;
            case JoinFailed failed when failed.Ticket == _ticket:
                RoomCallbacks.TellAll(listener => listener.OnRoomJoinFailed(failed.Reason));
                break;
            case CreateFailed failed when failed.Ticket == _ticket:
                RoomCallbacks.TellAll(listener => listener.OnRoomCreateFailed(failed.Reason));
                break;
            case RoomLeft:
                RoomCallbacks.TellAll(listener => listener.OnRoomLeft());
                if (HasConnection)
                    RoomCallbacks.TellAll(listener => listener.OnServerConnected());
                break;
            default:
                if (CurrentRoom is { } room)
                    Receive(room, notice);
                break;
        }
    }

    private static void Receive(JoinedRoom room, RoomNotice notice)
    {
        switch (notice)
        {
            case PlayerJoined joined when room.TryAdd(joined.Member):
                RoomCallbacks.TellAll(listener => listener.OnPlayerJoined(joined.Member));
                break;
            case PlayerLeft left when room.Find(left.Number) is { } member:
                room.Remove(member);
                RoomCallbacks.TellAll(listener => listener.OnPlayerLeft(member));
                NetworkObjects.RemoveThoseOf(member);
                break;
            case MaxPlayersChanged changed:
                room.MaxPlayers = changed.MaxPlayers;
                break;
            case Relayed relayed when room.Find(relayed.Sender) is { } sender:
                if (relayed.Message is not RoomMessage.RaisedEvent raised)
                    NetworkObjects.Receive(room, sender, relayed.Message);
                else if (RoomValues.TryReadAll(raised.Data, out var data))
                    RoomCallbacks.TellAll(listener => listener.OnNetworkEvent(new(raised.Code, data, sender)));
                break;
        }
    }
}
