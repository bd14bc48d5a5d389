/*
 * Turns a clan management action into a server route. Path and ApiMethod come from the same
 * switch, so the two stay in step.
 */
namespace Marktide.Client;

/// <summary>Something that a clan's management does to one player.</summary>
public sealed class ClanRequest(int clanId, int userId, ClanRequestType clanRequestType) : BaseRequest
{
    public int clanId = clanId;
    public int userId = userId;

    /// <summary>
    /// Tells apart the actions that share an ApiMethod: accepting and rejecting an invitation both
    /// report CLAN_SET_INVITATION.
    /// </summary>
    public ClanRequestType GetClanRequestType() => clanRequestType;

    public override string GetPath() => GetRoute().Path;

    public override ApiMethod GetApiMethod() => GetRoute().Method;

    public override Type GetResponseClassType() => typeof(bool);

    /// <summary>
    /// A type without a case gets an empty path and CLAN_LIST, which GetClanListRequest also
    /// reports, so each new ClanRequestType needs its own case.
    /// </summary>
    private (string Path, ApiMethod Method) GetRoute() =>
        clanRequestType switch
        {
            ClanRequestType.ACCEPT_INVITATION => ("clan/acceptInvitation", ApiMethod.CLAN_SET_INVITATION),
            ClanRequestType.REJECT_INVITATION => ("clan/rejectInvitation", ApiMethod.CLAN_SET_INVITATION),
            ClanRequestType.MAKE_ASSISTANT => ("clan/makeAssistant", ApiMethod.CLAN_SET_ASSISTANT),
            ClanRequestType.EJECT_ASSISTANT => ("clan/ejectAssistant", ApiMethod.CLAN_SET_ASSISTANT),
            ClanRequestType.EJECT_USER => ("clan/ejectUser", ApiMethod.CLAN_EJECT_USER),
            _ => ("", ApiMethod.CLAN_LIST),
        };
}
