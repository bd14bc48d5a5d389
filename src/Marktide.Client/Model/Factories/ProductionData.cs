namespace Marktide.Client;

/// <summary>A factory's bands, with their raw materials and what is on its way to them.</summary>
public sealed class ProductionData : BaseEntity
{
    public List<ProductionSlot> slots = [];

    /// <summary>The Unix time at which the running production cycle began.</summary>
    public int lastProductionTime;
    public List<SaleSlot> rawMaterials = [];
    public List<Cargo> cargoes = [];

    public List<SaleSlot> GetSaleSlots(int productionSlotId) =>
        rawMaterials.FindAll(slot => slot.productionSlotId == productionSlotId);

    public void UpdateSaleSlot(SaleSlotChange changedSaleSlot)
    {
        if (rawMaterials.Find(material => material.id == changedSaleSlot.saleSlotId) is { } slot)
            (slot.stock, slot.amountOfCargo) = (changedSaleSlot.amount, changedSaleSlot.amountOfCargo);
    }
}
