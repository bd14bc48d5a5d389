namespace Marktide.Client;

/// <summary>One player of a ranked list. Here <c>rank</c> is a <see cref="UserRank"/>, not a rank step.</summary>
public sealed class Leaderboard : BaseEntity
{
    public int userId;
    public string? username;
    public int rank;
    public int experience;
    public int hqLevel;
    public int rowNumber;
    public int level;
    public bool isBot;
}
