/*
 * Upgrades a building by PUT on the path that GetBuildingsRequest also uses;
 * BuildingReplies.BuildingOf matches the returned Building by id.
 */
namespace Marktide.Client;

public sealed class UpgradeRequest(int buildingId) : BaseRequest
{
    public int buildingId = buildingId;

    public override string GetPath() => "building";

    public override ApiMethod GetApiMethod() => ApiMethod.BUILDING_UPGRADE;

    public override MethodType GetMethodType() => MethodType.PUT;

    public override Type GetResponseClassType() => typeof(Building);
}
