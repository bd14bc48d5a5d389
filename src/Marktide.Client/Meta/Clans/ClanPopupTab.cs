/*
 * Numbers the clan dialog's four pages, from 0 to 3.
 */
namespace Marktide.Client.Meta;

public enum ClanPopupTab
{
    SearchClan = 0,
    SetupClan = 1,
    ClanDetail = 2,
    Messages = 3,
}
