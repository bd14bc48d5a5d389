/*
 * Fetches the player's own clan with a GET that names no clan id, and reads the same Clan type as
 * GetClanDetailRequest.
 */
namespace Marktide.Client;

public sealed class GetMyClanDetailRequest : BaseRequest
{
    public override string GetPath() => "clan";

    public override ApiMethod GetApiMethod() => ApiMethod.GET_MY_CLAN_DETAIL;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(Clan);
}
