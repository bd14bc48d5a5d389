namespace Marktide.Client.Meta.Clans;

public enum ClanPopupTab
{
    SearchClan = 0,
    SetupClan = 1,
    ClanDetail = 2,
    Messages = 3,
}
