/*
 * Sells from one sale slot, sending its id alone; the reply data is a bool.
 */
namespace Marktide.Client;

public sealed class SellProductRequest(int saleSlotId) : BaseRequest
{
    public int saleSlotId = saleSlotId;

    public override string GetPath() => "product/sell";

    public override ApiMethod GetApiMethod() => ApiMethod.SELL_PRODUCT;

    public override Type GetResponseClassType() => typeof(bool);
}
