using Marktide.Server.Battles;
using Marktide.Shared.Rooms;

namespace Marktide.Server.Rooms;

/// <summary>
/// The rooms, oldest first. A request for a seat gives its failure, or null once the guest is seated. When the last
/// player leaves a room that more than one has sat in, it tells who they were. A guest away after a drop keeps its
/// seat until it is back or has left.
/// </summary>
internal sealed class RoomDirectory(
    TimeProvider time,
    Pairings pairings,
    Action<IReadOnlyCollection<int>> onLeftTogether
)
{
    private readonly List<Room> _rooms = [];

    public RoomFailure? JoinRandom(Guest guest, RoomOperation.JoinRandomRoom search) =>
        RoomFilter.Parse(search.Filter) is { } filter
            ? JoinFirst(
                guest,
                search.Ticket,
                room =>
                    room.Settings.Lobby == search.Lobby
                    && room.MaxPlayers == search.MaxPlayers
                    && filter.Passes(room.Settings.LobbyProperties)
            )
            : RoomFailure.Malformed;

    public RoomFailure? Join(Guest guest, RoomOperation.JoinRoom join) =>
        JoinFirst(guest, join.Ticket, room => IsNamed(room, join.Name));

    public RoomFailure? Create(Guest guest, RoomOperation.CreateRoom settings)
    {
        if (guest.Room is not null)
            return RoomFailure.AlreadyInRoom;
        if (settings.MaxPlayers < 1)
            return RoomFailure.Malformed;
        if (_rooms.Exists(room => IsNamed(room, settings.Name)))
            return RoomFailure.NameInUse;
        _rooms.Add(new Room(settings));
        _rooms[^1].Seat(guest, settings.Ticket);
        return null;
    }

    public void SetMaxPlayers(Guest guest, int maxPlayers)
    {
        if (guest.Room is not { } room || !room.IsMaster(guest) || maxPlayers < 1)
            return;
        if (maxPlayers < room.Members.Count)
            room = MoveOut(guest, room);
        room.MaxPlayers = maxPlayers;
        room.TellOthers(guest, new RoomNotice.MaxPlayersChanged(maxPlayers));
    }

    public void Leave(Guest guest)
    {
        if (guest.Room is not { } room)
            return;
        pairings.Leave(guest.PlayerId);
        room.Remove(guest);
        if (room.Members.Count > 0)
            return;
        _rooms.Remove(room);
        if (room.Players.Count > 1)
            onLeftTogether(room.Players);
    }

    private static bool IsNamed(Room room, string name) => room.HoldsItsName && room.Settings.Name == name;

    private RoomFailure? JoinFirst(Guest guest, int ticket, Func<Room, bool> isWanted)
    {
        if (guest.Room is not null)
            return RoomFailure.AlreadyInRoom;
        if (_rooms.Find(room => room.HasSeatFor(guest) && isWanted(room)) is not { } found)
            return RoomFailure.NoMatch;
        // A battle is between two: a larger room pairs nobody, so nobody in it can claim a win over another.
        if (found is { MaxPlayers: 2, Members: [var other] })
            pairings.Pair(other.PlayerId, guest.PlayerId, time.GetUtcNow().ToUnixTimeSeconds());
        found.Seat(guest, ticket);
        return null;
    }

    // The master gave up a seat that had been taken a moment before, and already plays on as if alone. So it goes on in
    // a closed room of its own, and to the others it has left.
    private Room MoveOut(Guest master, Room shared)
    {
        Leave(master);
        var own = new Room(shared.Settings) { IsOpen = false };
        own.Add(master);
        _rooms.Add(own);
        return own;
    }
}
