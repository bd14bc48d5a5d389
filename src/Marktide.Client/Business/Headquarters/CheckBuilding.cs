namespace Marktide.Client.Business;

/// <summary>A place of the headquarters' lists: a shop place, built or not, or a factory.</summary>
public sealed class CheckBuilding
{
    /// <summary>0 for a place with no building.</summary>
    public int id { get; set; }
    public int type { get; set; }
    public bool isBusiness { get; set; }

    /// <summary>The place's number within its type, from 1.</summary>
    public int rowNumber { get; set; }
    public int level { get; set; }
    public bool isSetup { get; set; }
}
