/*
 * Fetches a building's researches with a GET and reads them as a bare list.
 */
namespace Marktide.Client;

public sealed class GetResearchesRequest : BaseRequest
{
    /// <summary>
    /// The list itself is not tied to a building by its type, so the id is kept here for
    /// GetBuildingId.
    /// </summary>
    private readonly int _buildingId;

    public GetResearchesRequest(int buildingId)
    {
        _buildingId = buildingId;
        // Fills the placeholder in GetPath, so the two spellings must match.
        AddPathParameter(":buildingId", buildingId);
    }

    public int GetBuildingId() => _buildingId;

    public override string GetPath() => "research/:buildingId";

    public override ApiMethod GetApiMethod() => ApiMethod.RESEARCH;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<Research>);
}
