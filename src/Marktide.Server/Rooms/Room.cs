using Marktide.Shared.Rooms;

namespace Marktide.Server.Rooms;

/// <summary>Some seats and who is in them. The member who has been there longest is the master.</summary>
internal sealed class Room(RoomOperation.CreateRoom settings)
{
    private readonly List<Guest> _members = [];
    private int _lastNumber;

    public RoomOperation.CreateRoom Settings => settings;
    public IReadOnlyList<Guest> Members => _members;
    public int MaxPlayers { get; set; } = settings.MaxPlayers;
    public bool IsOpen { get; set; } = true;

    /// <summary>Every player who has had a seat here.</summary>
    public HashSet<int> Players { get; } = [];

    /// <summary>A room is named after its creator, who needs the name again as soon as they have left.</summary>
    public bool HoldsItsName => _members is [{ Number: 1 }, ..];

    public bool IsMaster(Guest guest) => _members[0] == guest;

    /// <summary>Nobody is seated against their own account.</summary>
    public bool HasSeatFor(Guest guest) =>
        IsOpen && _members.Count < MaxPlayers && _members.All(member => member.PlayerId != guest.PlayerId);

    public void Seat(Guest guest, int ticket)
    {
        guest.Number = ++_lastNumber;
        Add(guest);
        TellOthers(guest, new RoomNotice.PlayerJoined(guest.ToMember()));
        RoomMember[] members = [.. _members.Select(member => member.ToMember())];
        guest.Tell(new RoomNotice.RoomJoined(ticket, settings.Name, MaxPlayers, guest.Number, members));
    }

    public void Add(Guest guest)
    {
        guest.Room = this;
        _members.Add(guest);
        Players.Add(guest.PlayerId);
    }

    public void Remove(Guest guest)
    {
        guest.Room = null;
        _members.Remove(guest);
        TellOthers(guest, new RoomNotice.PlayerLeft(guest.Number));
    }

    public void Relay(Guest sender, RoomMessage message)
    {
        var notice = new RoomNotice.Relayed(sender.Number, message);
        TellOthers(sender, notice);
        if (message is RoomMessage.RaisedEvent)
            sender.Tell(notice);
    }

    /// <summary>Each notice is counted at its real size, whatever the properties or the message that it carries.</summary>
    public void TellOthers(Guest sender, RoomNotice notice)
    {
        var others = _members.Where(member => member != sender).ToList();
        if (others.Count == 0)
            return;
        var bytes = Guest.SizeOf(notice);
        others.ForEach(member => member.Tell(notice, bytes));
    }
}
