/*
 * One chat line; isMine compares its author with App.user on each read.
 */
namespace Marktide.Client;

public sealed class ClanChatMessage : BaseEntity
{
    public int userId;
    public string username = "";
    public string message = "";

    /// <summary>Unix seconds.</summary>
    public int date;

    public bool isMine => userId == App.user.id;
}
