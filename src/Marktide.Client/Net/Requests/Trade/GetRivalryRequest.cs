/*
 * Fetches product rivalry for a building, whose id travels under the key id, not buildingId.
 */
namespace Marktide.Client;

public sealed class GetRivalryRequest(int buildingId) : BaseRequest
{
    public int id = buildingId;

    public override string GetPath() => "product/newRivalry";

    public override ApiMethod GetApiMethod() => ApiMethod.RIVALRY;

    public override Type GetResponseClassType() => typeof(List<ProductRivalry>);
}
