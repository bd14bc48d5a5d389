/*
 * Fetches a building's sale slots with a GET on the product path and reads them as a bare list.
 */
namespace Marktide.Client;

public sealed class GetSaleSlotsRequest : BaseRequest
{
    /// <summary>
    /// Kept as a number for GetBuildingId, since GetPath returns only the template.
    /// </summary>
    private readonly int _buildingId;

    public GetSaleSlotsRequest(int buildingId)
    {
        _buildingId = buildingId;
        // Must use the same placeholder as GetPath; for building 7 the path stands for product/7.
        AddPathParameter(":buildingId", buildingId);
    }

    public int GetBuildingId() => _buildingId;

    public override string GetPath() => "product/:buildingId";

    public override ApiMethod GetApiMethod() => ApiMethod.SALE_SLOTS;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<SaleSlot>);
}
