namespace Marktide.Client.Net.Requests.Clans;

public enum ClanRequestType
{
    ACCEPT_INVITATION,
    REJECT_INVITATION,
    MAKE_ASSISTANT,
    EJECT_ASSISTANT,
    EJECT_USER,
}
