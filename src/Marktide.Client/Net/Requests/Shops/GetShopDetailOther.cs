/*
 * Fetches the details of a shop by GET; the public field becomes the query, so building 7 gives
 * business/otherDetail?buildingId=7.
 */
namespace Marktide.Client;

public sealed class GetShopDetailOther(int buildingId) : BaseRequest
{
    public int buildingId = buildingId;

    public override string GetPath() => "business/otherDetail";

    public override ApiMethod GetApiMethod() => ApiMethod.SHOP_DETAIL_OTHER;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(ShopDetail);
}
