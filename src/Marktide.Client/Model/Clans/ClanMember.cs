/*
 * One player in a clan's lists; isMe marks the signed-in one.
 */
namespace Marktide.Client;

public sealed class ClanMember : BaseEntity
{
    public int userId;
    public string username = "";
    public int experience;
    public int level;

    public bool isMe => userId == SignedInPlayer.sUser.id;
}
