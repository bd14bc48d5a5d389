namespace Marktide.Client;

/// <summary>The band with its new product, and the raw materials that the product needs.</summary>
public sealed class AssignProductToSlotResponse : ProductionSlot
{
    public List<SaleSlot> rawMaterials = [];
}
