/*
 * Fetches the attack history with a GET that has neither query string nor body, as there are no
 * public fields; the data is a list.
 */
namespace Marktide.Client;

public sealed class GetAttackHistoryRequest : BaseRequest
{
    public override string GetPath() => "battle";

    public override ApiMethod GetApiMethod() => ApiMethod.ATTACK_HISTORY;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<AttackHistory>);
}
