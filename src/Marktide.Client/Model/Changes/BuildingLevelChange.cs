namespace Marktide.Client;

/// <summary>No event carries this payload at present.</summary>
public sealed class BuildingLevelChange : BaseSocketModel
{
    public int BuildingId { get; set; }
    public int Level { get; set; }
}
