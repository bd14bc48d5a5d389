namespace Marktide.Client;

/// <summary>No event carries this payload at present.</summary>
public sealed class LevelProgressChange : BaseSocketModel
{
    public int buildingId;
    public int levelProgress;
}
