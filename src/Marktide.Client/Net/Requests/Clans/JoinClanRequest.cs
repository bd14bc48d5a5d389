/*
 * Asks to join the clan with this id and reads a bare bool.
 */
namespace Marktide.Client;

public sealed class JoinClanRequest(int clanId) : BaseRequest
{
    public int clanId = clanId;

    public override string GetPath() => "clan/join";

    public override ApiMethod GetApiMethod() => ApiMethod.CLAN_JOIN;

    public override Type GetResponseClassType() => typeof(bool);
}
