/*
 * Fetches the slots of a shop by GET, as business/slots?buildingId=7 for building 7; the reply
 * data is a whole ShopDetail, not a list.
 */
namespace Marktide.Client;

public sealed class GetShopSlotListRequest(int buildingId) : BaseRequest
{
    public int buildingId = buildingId;

    public override string GetPath() => "business/slots";

    public override ApiMethod GetApiMethod() => ApiMethod.GET_SHOP_SLOT_LIST;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(ShopDetail);
}
