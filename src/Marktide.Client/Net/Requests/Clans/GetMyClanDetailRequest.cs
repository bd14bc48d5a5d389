using Marktide.Client.Model.Clans;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Clans;

public sealed class GetMyClanDetailRequest : BaseRequest
{
    public override string GetPath() => "clan";

    public override ApiMethod GetApiMethod() => ApiMethod.GET_MY_CLAN_DETAIL;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(Clan);
}
