/*
 * Fetches a building's production data with a GET that carries the building id in its path.
 */
namespace Marktide.Client;

public sealed class GetProductionsRequest : BaseRequest
{
    /// <summary>
    /// Kept besides the path parameter so that GetBuildingId can tell which building was asked
    /// about.
    /// </summary>
    private readonly int _buildingId;

    public GetProductionsRequest(int buildingId)
    {
        _buildingId = buildingId;
        AddPathParameter(":buildingId", buildingId);
    }

    public int GetBuildingId() => _buildingId;

    public override string GetPath() => "production/:buildingId";

    public override ApiMethod GetApiMethod() => ApiMethod.PRODUCTION;

    public override MethodType GetMethodType() => MethodType.GET;

    public override Type GetResponseClassType() => typeof(ProductionData);
}
