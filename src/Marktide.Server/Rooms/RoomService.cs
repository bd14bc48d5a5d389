using System.Security.Cryptography;
using System.Text;
using Marktide.Server.Battles;
using Marktide.Shared.Rooms;
using static Marktide.Shared.Rooms.RoomNotice;
using static Marktide.Shared.Rooms.RoomOperation;

namespace Marktide.Server.Rooms;

/// <summary>
/// The guests and their operations. One lock makes seats atomic and gives each room one order. A guest whose
/// connection drops keeps its seat for a grace, in which a new connection of the same client takes it up again.
/// </summary>
/// <param name="onLeftTogether">Hears who had sat in a room that the last of them has just left.</param>
internal sealed class RoomService
{
    private const float LongestPauseSeconds = 60;

    // A client holds one connection, and a second while it reconnects.
    private const int MostGuestsPerPlayer = 4;

    // The service's time-out leaves a client this long unheard, give or take the clocks.
    private static readonly TimeSpan _timedOut = RoomProtocol.ClientTimeout - TimeSpan.FromSeconds(2);

    private readonly Lock _gate = new();
    private readonly HashSet<Guest> _guests = [];
    private readonly TimeProvider _time;
    private readonly Pairings _pairings;
    private readonly RoomDirectory _rooms;

    public RoomService(TimeProvider time, Pairings pairings, Action<IReadOnlyCollection<int>> onLeftTogether) =>
        (_time, _pairings, _rooms) = (time, pairings, new RoomDirectory(time, pairings, onLeftTogether));

    /// <summary>
    /// A new guest and its first connection; null when the player holds enough connections already. A game that starts
    /// afresh has given up the seats that its player's dropped connections held.
    /// </summary>
    public (Guest Guest, int Attachment)? Admit(int playerId, string nickName)
    {
        var session = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        var guest = new Guest(playerId, nickName, session, FallBehind);
        lock (_gate)
        {
            if (_guests.Count(other => other.PlayerId == playerId && other.IsAttached) >= MostGuestsPerPlayer)
                return null;
            foreach (var away in _guests.Where(other => other.PlayerId == playerId && !other.IsAttached).ToList())
                End(away, hasLeft: !away.WasDroppedByService);
            _guests.Add(guest);
            guest.LastHeard = _time.GetUtcNow();
            var attachment = guest.Attach(0);
            guest.Tell(new Connected(session));
            return (guest, attachment);
        }
    }

    /// <summary>
    /// The player's guest of that session, on a new connection that streams on from the notices received; null when
    /// the session is over or those notices are no longer kept. Also gives how many operations have been run.
    /// </summary>
    public (Guest Guest, int Attachment, long Operations)? Resume(int playerId, string session, long received)
    {
        lock (_gate)
        {
            var guest = _guests.FirstOrDefault(guest =>
                guest.PlayerId == playerId
                && CryptographicOperations.FixedTimeEquals(
                    Encoding.ASCII.GetBytes(guest.Session),
                    Encoding.ASCII.GetBytes(session)
                )
            );
            if (guest?.Attach(received) is not (> 0 and var attachment))
                return null;
            guest.Timer = null;
            guest.LastHeard = _time.GetUtcNow();
            if (guest.WasDroppedByService)
            {
                guest.WasDroppedByService = false;
                _pairings.CameBack(playerId);
            }
            return (guest, attachment, guest.OperationsRun);
        }
    }

    /// <summary>Operations that come on a connection which another has replaced are not run; the client sends them again.</summary>
    public void Run(Guest guest, int attachment, IEnumerable<RoomOperation?> operations)
    {
        lock (_gate)
        {
            if (!_guests.Contains(guest) || !guest.IsCurrent(attachment))
                return;
            var now = _time.GetUtcNow();
            guest.LastHeard = now;
            guest.BatchesRun++;
            foreach (var operation in operations)
            {
                if (!guest.MayRun(operation, now))
                {
                    End(guest, hasLeft: true);
                    return;
                }
                guest.OperationsRun++;
                Run(guest, operation);
                if (!_guests.Contains(guest))
                    return;
            }
        }
    }

    /// <summary>
    /// A connection has ended without the client saying that it goes: its line broke, or the service timed it out. The
    /// seat is held for the grace.
    /// </summary>
    public void Lost(Guest guest, int attachment)
    {
        lock (_gate)
        {
            if (!_guests.Contains(guest) || !guest.IsCurrent(attachment))
                return;
            guest.Detach(attachment);
            Hold(guest, isDroppedByService: _time.GetUtcNow() - guest.LastHeard >= _timedOut);
        }
    }

    public (int Connections, int Notices, int Batches) Totals()
    {
        lock (_gate)
        {
            var attached = _guests.Where(guest => guest.IsAttached).ToList();
            return (
                attached.Count,
                (int)attached.Sum(guest => guest.NoticesTold),
                attached.Sum(guest => guest.BatchesRun)
            );
        }
    }

    // Told inside the lock, by whatever told the guest one notice too many.
    private void FallBehind(Guest guest)
    {
        guest.Detach(guest.CurrentAttachment);
        Hold(guest, isDroppedByService: true);
    }

    private void Hold(Guest guest, bool isDroppedByService)
    {
        if (isDroppedByService)
        {
            guest.WasDroppedByService = true;
            _pairings.DroppedByService(guest.PlayerId);
        }
        guest.Timer = _time.CreateTimer(_ => Expire(guest), null, RoomProtocol.SeatGrace, Timeout.InfiniteTimeSpan);
    }

    private void Expire(Guest guest)
    {
        lock (_gate)
        {
            if (_guests.Contains(guest) && !guest.IsAttached)
                End(guest, hasLeft: !guest.WasDroppedByService);
        }
    }

    /// <param name="hasLeft">
    /// The client left, so its rival wins; otherwise the service dropped it, which a rival can bring about, and the
    /// battle is void.
    /// </param>
    private void End(Guest guest, bool hasLeft)
    {
        _guests.Remove(guest);
        if (!hasLeft)
            _pairings.Void(guest.PlayerId);
        _rooms.Leave(guest);
        guest.End();
    }

    private void Run(Guest guest, RoomOperation? operation)
    {
        switch (operation)
        {
            case Relay relay when guest.Room is { } room:
                _pairings.Observe(guest.PlayerId, relay.Message, _time.GetUtcNow().ToUnixTimeSeconds());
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
                guest.Timer = _time.CreateTimer(_ => EndPaused(guest), null, grace, Timeout.InfiniteTimeSpan);
                break;
            case RoomOperation.Resume:
                guest.Timer = null;
                break;
            case Disconnect:
                End(guest, hasLeft: true);
                break;
        }
    }

    private void EndPaused(Guest guest)
    {
        lock (_gate)
        {
            if (_guests.Contains(guest))
                End(guest, hasLeft: true);
        }
    }
}
