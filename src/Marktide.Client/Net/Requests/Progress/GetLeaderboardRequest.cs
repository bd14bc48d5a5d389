namespace Marktide.Client;

public sealed class GetLeaderboardRequest : BaseRequest
{
    private readonly int mLeaderboardTypeId;

    public GetLeaderboardRequest(int leaderboardTypeId)
    {
        mLeaderboardTypeId = leaderboardTypeId;
        AddPathParameter(":leaderboardTypeId", leaderboardTypeId);
    }

    public int GetLeaderboardTypeId() => mLeaderboardTypeId;

    public override string GetPath() => "leaderboard/:leaderboardTypeId";

    public override ApiMethod GetApiMethod() => ApiMethod.LEADERBOARD;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<Leaderboard>);
}
