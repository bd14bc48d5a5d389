/*
 * Fetches one leaderboard, chosen by a type id that travels in the path; the reply data is a list
 * of rows.
 */
namespace Marktide.Client;

public sealed class GetLeaderboardRequest : BaseRequest
{
    /// <summary>
    /// Private, so that it is not also sent as a query parameter.
    /// </summary>
    private readonly int _leaderboardTypeId;

    public GetLeaderboardRequest(int leaderboardTypeId)
    {
        _leaderboardTypeId = leaderboardTypeId;
        // Fills the placeholder in GetPath: type 2 gives leaderboard/2.
        AddPathParameter(":leaderboardTypeId", leaderboardTypeId);
    }

    public int GetLeaderboardTypeId() => _leaderboardTypeId;

    public override string GetPath() => "leaderboard/:leaderboardTypeId";

    public override ApiMethod GetApiMethod() => ApiMethod.LEADERBOARD;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<Leaderboard>);
}
