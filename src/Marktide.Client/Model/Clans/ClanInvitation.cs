namespace Marktide.Client.Model.Clans;

public sealed class ClanInvitation : BaseEntity
{
    public int id;
    public bool isApproved;
}
