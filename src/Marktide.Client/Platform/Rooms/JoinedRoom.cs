namespace Marktide.Client;

/// <summary>The room that this client is in, as far as it has heard.</summary>
public sealed class JoinedRoom
{
    private readonly List<RoomMember> _members;

    internal JoinedRoom(RoomNotice.RoomJoined joined)
    {
        (Name, MaxPlayers, _members) = (joined.Name, joined.MaxPlayers, [.. joined.Members]);
        LocalMember = _members.First(member => member.Number == joined.OwnNumber);
    }

    public string Name { get; }
    public int MaxPlayers { get; internal set; }
    public RoomMember LocalMember { get; }
    public IReadOnlyList<RoomMember> Members => _members;
    public IEnumerable<RoomMember> Others => _members.Where(member => member != LocalMember);

    /// <summary>The member who has been here longest.</summary>
    public RoomMember Master => _members[0];

    public RoomMember? Find(int number) => _members.Find(member => member.Number == number);

    /// <summary>False for one whose joining crossed the giving up of that seat: the service parts the two again.</summary>
    internal bool TryAdd(RoomMember member)
    {
        if (_members.Count >= MaxPlayers)
            return false;
        _members.Add(member);
        return true;
    }

    internal void Remove(RoomMember member) => _members.Remove(member);
}
