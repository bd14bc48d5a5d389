using Marktide.Client.Model.Trade;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Trade;

public sealed class GetRivalryRequest(int buildingId) : BaseRequest
{
    public int id = buildingId;

    public override string GetPath() => "product/newRivalry";

    public override ApiMethod GetApiMethod() => ApiMethod.RIVALRY;

    public override Type GetResponseClassType() => typeof(List<ProductRivalry>);
}
