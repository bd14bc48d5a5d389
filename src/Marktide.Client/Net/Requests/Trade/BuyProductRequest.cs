/*
 * Buys an amount of a product from one sale slot into another; the caller sets each field, as
 * there is no constructor to demand them.
 */
namespace Marktide.Client;

public sealed class BuyProductRequest : BaseRequest
{
    public int buildingId;
    public int sellSaleSlotId;
    public int buySaleSlotId;
    public int amount;
    public int productId;

    public override string GetPath() => "product/buy";

    public override ApiMethod GetApiMethod() => ApiMethod.BUY_PRODUCT;

    public override Type GetResponseClassType() => typeof(BuyProductResponse);
}
