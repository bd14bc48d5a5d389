namespace Marktide.Client;

/// <summary>The room that this client is in, as far as it has heard.</summary>
public sealed class JoinedRoom
{
    private readonly List<RoomMember> mMembers;

    internal JoinedRoom(RoomNotice.RoomJoined joined)
    {
        (Name, MaxPlayers, mMembers) = (joined.Name, joined.MaxPlayers, [.. joined.Members]);
        LocalMember = mMembers.First(member => member.Number == joined.OwnNumber);
    }

    public string Name { get; }
    public int MaxPlayers { get; internal set; }
    public RoomMember LocalMember { get; }
    public IReadOnlyList<RoomMember> Members => mMembers;
    public IEnumerable<RoomMember> Others => mMembers.Where(member => member != LocalMember);

    /// <summary>The member who has been here longest.</summary>
    public RoomMember Master => mMembers[0];

    public RoomMember? Find(int number) => mMembers.Find(member => member.Number == number);

    /// <summary>False for one whose joining crossed the giving up of that seat: the service parts the two again.</summary>
    internal bool TryAdd(RoomMember member)
    {
        if (mMembers.Count >= MaxPlayers)
            return false;
        mMembers.Add(member);
        return true;
    }

    internal void Remove(RoomMember member) => mMembers.Remove(member);
}
