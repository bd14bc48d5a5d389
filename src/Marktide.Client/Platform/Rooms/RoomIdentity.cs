namespace Marktide.Client;

/// <summary>Who connects. A class rather than a record, so that printing one never shows the token.</summary>
public sealed class RoomIdentity(string userId, string nickName, string token)
{
    public string UserId => userId;
    public string NickName => nickName;
    public string Token => token;
}
