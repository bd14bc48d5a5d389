/*
 * Fetches the sabotage cards with a GET whose parameters go in the query string; its reply type,
 * unlike that of GetCardsRequest, has no safes.
 */
namespace Marktide.Client;

public sealed class GetSabotageCardsRequest : BaseRequest
{
    public override string GetPath() => "battle/sabotageCards";

    public override ApiMethod GetApiMethod() => ApiMethod.GET_SABOTAGE_CARDS;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(GetSabotageCardsResponse);
}
