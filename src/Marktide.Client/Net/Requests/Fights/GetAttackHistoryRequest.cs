using Marktide.Client.Model.Fights;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Fights;

public sealed class GetAttackHistoryRequest : BaseRequest
{
    public override string GetPath() => "battle";

    public override ApiMethod GetApiMethod() => ApiMethod.ATTACK_HISTORY;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<AttackHistory>);
}
