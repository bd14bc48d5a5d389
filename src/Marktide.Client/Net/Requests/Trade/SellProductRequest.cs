using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Trade;

public sealed class SellProductRequest(int saleSlotId) : BaseRequest
{
    public int saleSlotId = saleSlotId;

    public override string GetPath() => "product/sell";

    public override ApiMethod GetApiMethod() => ApiMethod.SELL_PRODUCT;

    public override Type GetResponseClassType() => typeof(bool);
}
