/*
 * Adds marketing of the given type to a building, sending both ids as fields; the reply data is a
 * Marketing.
 */
namespace Marktide.Client;

public sealed class AddMarketingRequest(int buildingId, int marketingType) : BaseRequest
{
    public int buildingId = buildingId;
    public int marketingType = marketingType;

    public override string GetPath() => "marketing";

    public override ApiMethod GetApiMethod() => ApiMethod.ADD_MARKETING;

    public override Type GetResponseClassType() => typeof(Marketing);
}
