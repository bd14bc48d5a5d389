namespace Marktide.Client;

/// <summary>A city and its owner.</summary>
public sealed class BuildingsResponse : BaseEntity
{
    public Leaderboard? user;
    public List<Building> buildings = [];
    public int userCount;
}
