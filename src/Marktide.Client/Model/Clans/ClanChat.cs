namespace Marktide.Client;

/// <summary>What the clan's members wrote, oldest first, and how many of them play right now.</summary>
public sealed class ClanChat : BaseEntity
{
    public int online;
    public List<ClanChatMessage> messages = [];
}
