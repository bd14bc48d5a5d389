using Marktide.Client.Frame;

namespace Marktide.Client.Model;

public sealed class ClanMember : BaseEntity
{
    public int userId;
    public string username = "";
    public int experience;
    public int level;

    public bool isMe => userId == App.user.id;
}
