/*
 * Sends a building's new position; a coordinate left unset goes as 0, not as the old value.
 */
namespace Marktide.Client;

public sealed class UpdateBuildingPositionRequest : BaseRequest
{
    public int buildingId;
    public int posX;
    public int posZ;

    public override string GetPath() => "building/changePosition";

    public override ApiMethod GetApiMethod() => ApiMethod.UPDATE_BUIlDING_POSITION;

    public override Type GetResponseClassType() => typeof(bool);
}
