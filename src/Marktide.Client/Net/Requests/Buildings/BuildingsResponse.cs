using Marktide.Client.Model;

namespace Marktide.Client.Net;

/// <summary>A city and its owner.</summary>
public sealed class BuildingsResponse : BaseEntity
{
    public Leaderboard? user;
    public List<Building> buildings = [];
    public int userCount;
}
