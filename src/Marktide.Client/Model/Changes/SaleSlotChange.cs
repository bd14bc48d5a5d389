namespace Marktide.Client;

/// <summary>A slot's new stock (<c>amount</c>), with the money waiting in its building.</summary>
public sealed class SaleSlotChange : BaseSocketModel
{
    public int saleSlotId;
    public int amount;
    public int buildingId;
    public int amountOfCargo;
    public int quality;
    public bool isRawMaterial;
    public long buildingInputMoney;
    public long buildingOutputMoney;
}
