/*
 * Fetches the battle cards with a GET whose parameters go in the query string; the reply brings
 * the safes and energy figures too.
 */
namespace Marktide.Client;

public sealed class GetCardsRequest : BaseRequest
{
    public override string GetPath() => "battle/cards";

    public override ApiMethod GetApiMethod() => ApiMethod.GET_BATTLE_CARDS;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(GetBattleCardsResponse);
}
