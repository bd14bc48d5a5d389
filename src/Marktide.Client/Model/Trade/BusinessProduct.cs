namespace Marktide.Client;

/// <summary>A product that the player opened in a building, as kept in the preferences.</summary>
public sealed class BusinessProduct : BaseEntity
{
    public int id;
    public int productId;
    public int buildingId;
}
