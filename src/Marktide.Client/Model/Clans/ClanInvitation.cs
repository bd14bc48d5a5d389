namespace Marktide.Client.Model;

public sealed class ClanInvitation : BaseEntity
{
    public int id;
    public bool isApproved;
}
