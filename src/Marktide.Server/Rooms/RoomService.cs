using Marktide.Server.Battles;
using Marktide.Shared.Rooms;
using static Marktide.Shared.Rooms.RoomNotice;
using static Marktide.Shared.Rooms.RoomOperation;

namespace Marktide.Server.Rooms;

/// <summary>The connected guests and their operations. One lock makes seats atomic and gives each room one order.</summary>
/// <param name="onLeftTogether">Hears who had sat in a room that the last of them has just left.</param>
internal sealed class RoomService(TimeProvider time, Pairings pairings, Action<IReadOnlyCollection<int>> onLeftTogether)
{
    private const float LongestPauseSeconds = 60;

    // A client holds one connection, and a second while it reconnects.
    private const int MostGuestsPerPlayer = 4;

    private readonly Lock _gate = new();
    private readonly HashSet<Guest> _guests = [];
    private readonly RoomDirectory _rooms = new(pairings, onLeftTogether);

    /// <summary>Null when the player holds enough connections already.</summary>
    public Guest? Admit(int playerId, string nickName)
    {
        var guest = new Guest(playerId, nickName);
        lock (_gate)
        {
            if (_guests.Count(other => other.PlayerId == playerId) >= MostGuestsPerPlayer)
                return null;
            _guests.Add(guest);
            guest.Tell(new Connected());
        }
        return guest;
    }

    public void Run(Guest guest, IEnumerable<RoomOperation?> operations)
    {
        lock (_gate)
        {
            if (!_guests.Contains(guest))
                return;
            var now = time.GetUtcNow();
            guest.BatchesRun++;
            foreach (var operation in operations)
            {
                if (!guest.MayRun(operation, now))
                {
                    Drop(guest);
                    return;
                }
                Run(guest, operation);
            }
        }
    }

    public void Drop(Guest guest)
    {
        lock (_gate)
        {
            _guests.Remove(guest);
            _rooms.Leave(guest);
            guest.HangUp();
        }
    }

    public (int Connections, int Notices, int Batches) Totals()
    {
        lock (_gate)
            return (_guests.Count, _guests.Sum(guest => guest.NoticesSent), _guests.Sum(guest => guest.BatchesRun));
    }

    private void Run(Guest guest, RoomOperation? operation)
    {
        switch (operation)
        {
            case Relay relay when guest.Room is { } room:
                pairings.Observe(guest.PlayerId, relay.Message, time.GetUtcNow().ToUnixTimeSeconds());
                room.Relay(guest, relay.Message);
                break;
            case SetPlayerProperty property:
                guest.SetProperty(property.Key, property.Value);
                break;
            case JoinLobby:
                guest.Tell(new LobbyJoined());
                break;
            case LeaveLobby:
                guest.Tell(new LobbyLeft());
                break;
            case JoinRandomRoom search when _rooms.JoinRandom(guest, search) is { } failure:
                guest.Tell(new RandomJoinFailed(search.Ticket, failure));
                break;
            case JoinRoom join when _rooms.Join(guest, join) is { } failure:
                guest.Tell(new JoinFailed(join.Ticket, failure));
                break;
            case CreateRoom create when _rooms.Create(guest, create) is { } failure:
                guest.Tell(new CreateFailed(create.Ticket, failure));
                break;
            case SetMaxPlayers change:
                _rooms.SetMaxPlayers(guest, change.MaxPlayers);
                break;
            case CloseRoom when guest.Room is { } room && room.IsMaster(guest):
                room.IsOpen = false;
                break;
            case LeaveRoom when guest.Room is not null:
                _rooms.Leave(guest);
                guest.Tell(new RoomLeft());
                break;
            case Pause pause:
                var grace = TimeSpan.FromSeconds(Math.Clamp(pause.Seconds, 1, LongestPauseSeconds));
                guest.PauseTimer = time.CreateTimer(_ => Drop(guest), null, grace, Timeout.InfiniteTimeSpan);
                break;
            case Resume:
                guest.PauseTimer = null;
                break;
        }
    }
}
