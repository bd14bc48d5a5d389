using Marktide.Client.Model.Buildings;
using Marktide.Client.Model.Progress;

namespace Marktide.Client.Net.Requests.Buildings;

/// <summary>A city and its owner.</summary>
public sealed class BuildingsResponse : BaseEntity
{
    public Leaderboard? user;
    public List<Building> buildings = [];
    public int userCount;
}
