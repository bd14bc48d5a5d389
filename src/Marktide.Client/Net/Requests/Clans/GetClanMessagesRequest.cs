/*
 * Fetches the clan's chat with a GET; SendClanMessageRequest has the same path, so the HTTP method
 * and ApiMethod set them apart.
 */
namespace Marktide.Client;

public sealed class GetClanMessagesRequest : BaseRequest
{
    public override string GetPath() => "clan/messages";

    public override ApiMethod GetApiMethod() => ApiMethod.CLAN_MESSAGES;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(ClanChat);
}
