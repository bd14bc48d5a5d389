/*
 * Sets the unit price of a sale slot and reads the reply data as a SaleSlot.
 */
namespace Marktide.Client;

public sealed class UpdatePriceRequest(int saleSlotId, int unitPrice) : BaseRequest
{
    public int saleSlotId = saleSlotId;
    public int unitPrice = unitPrice;

    public override string GetPath() => "product/price";

    public override ApiMethod GetApiMethod() => ApiMethod.PRICE_UPDATE;

    public override Type GetResponseClassType() => typeof(SaleSlot);
}
