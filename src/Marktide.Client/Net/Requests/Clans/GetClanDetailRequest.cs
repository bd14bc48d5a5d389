/*
 * Fetches any clan by its id, with a GET whose parameters go in the query string;
 * GetMyClanDetailRequest does without an id.
 */
namespace Marktide.Client;

public sealed class GetClanDetailRequest(int clanId) : BaseRequest
{
    public int clanId = clanId;

    public override string GetPath() => "clan/detail";

    public override ApiMethod GetApiMethod() => ApiMethod.GET_CLAN_DETAIL;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(Clan);
}
