/*
 * Sends one chat message and reads back a ClanChat, the type that GetClanMessagesRequest also
 * reads.
 */
namespace Marktide.Client;

public sealed class SendClanMessageRequest(string message) : BaseRequest
{
    public string message = message;

    public override string GetPath() => "clan/messages";

    public override ApiMethod GetApiMethod() => ApiMethod.CLAN_SEND_MESSAGE;

    public override Type GetResponseClassType() => typeof(ClanChat);
}
