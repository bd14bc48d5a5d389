namespace Marktide.Client;

/// <summary>A rival who was already offered, and whom the next random pick leaves out.</summary>
public sealed class NotIncludeUser(Leaderboard row) : BaseEntity
{
    public int userId = row.userId;
    public bool isBot = row.isBot;
}
