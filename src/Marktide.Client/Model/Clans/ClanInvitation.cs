/*
 * Pairs an invitation's id with whether it was approved.
 */
namespace Marktide.Client;

public sealed class ClanInvitation : BaseEntity
{
    public int id;
    public bool isApproved;
}
