namespace Marktide.Shared.Rules.Buildings;

/// <summary>A product that a building can open for tokens once it has reached a level.</summary>
public class BuildingProductConfig : BaseEntity
{
    public int productId;
    public int minLevel;
    public int token;
}
