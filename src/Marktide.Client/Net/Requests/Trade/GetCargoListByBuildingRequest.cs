/*
 * Lists the cargoes of one building, whose id replaces :buildingId in the path; it sends no fields
 * and keeps the default HTTP method.
 */
namespace Marktide.Client;

public sealed class GetCargoListByBuildingRequest : BaseRequest
{
    public GetCargoListByBuildingRequest(int buildingId) => AddPathParameter(":buildingId", buildingId);

    public override string GetPath() => "product/cargo/building/:buildingId";

    public override ApiMethod GetApiMethod() => ApiMethod.GET_CARGOES_BY_BUILDING;

    public override Type GetResponseClassType() => typeof(List<Cargo>);
}
