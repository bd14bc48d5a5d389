/*
 * Fetches clans with a GET that has no filter fields, and reads the reply as a bare list with no
 * wrapping response type.
 */
namespace Marktide.Client;

public sealed class GetClanListRequest : BaseRequest
{
    public override string GetPath() => "clan/list";

    public override ApiMethod GetApiMethod() => ApiMethod.CLAN_LIST;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<Clan>);
}
