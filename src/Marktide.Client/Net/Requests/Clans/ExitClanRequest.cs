/*
 * Leaves the clan; it carries no clan id, unlike JoinClanRequest.
 */
namespace Marktide.Client;

public sealed class ExitClanRequest : BaseRequest
{
    public override string GetPath() => "clan/exit";

    public override ApiMethod GetApiMethod() => ApiMethod.CLAN_EXIT;

    public override Type GetResponseClassType() => typeof(bool);
}
