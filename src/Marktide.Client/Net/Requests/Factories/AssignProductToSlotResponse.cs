using Marktide.Client.Model.Factories;
using Marktide.Client.Model.Trade;

namespace Marktide.Client.Net.Requests.Factories;

/// <summary>The band with its new product, and the raw materials that the product needs.</summary>
public sealed class AssignProductToSlotResponse : ProductionSlot
{
    public List<SaleSlot> rawMaterials = [];
}
