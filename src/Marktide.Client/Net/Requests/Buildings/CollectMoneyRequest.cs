/*
 * Collects a building's money; BuildingReplies matches a success by the returned int and a refusal
 * by this request's buildingId.
 */
namespace Marktide.Client;

public sealed class CollectMoneyRequest(int buildingId) : BaseRequest
{
    public int buildingId = buildingId;

    public override string GetPath() => "building/collect";

    public override ApiMethod GetApiMethod() => ApiMethod.COLLECT_MONEY;

    public override Type GetResponseClassType() => typeof(int);
}
