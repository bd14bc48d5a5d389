/*
 * Builds the clan dialog's tree: a row of tabs above a stack of four pages, and the template for
 * one row of the clan list. ClanDialog pairs each of the first four tabs with a page by name and
 * shows one page at a time. The pages are all built at once, so switching tabs only changes which
 * one is active and keeps their content.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class ClanDialogView
{
    [PlacedDialog(typeof(ClanDialog))]
    internal static Node Build()
    {
        // The info tab has no page; ClanDialog opens a popup over the page being shown instead. It
        // keeps a fixed width of 220 and doesn't grow.
        var tabs = Row(
            12,
            DialogTab("btnTabSearch", "CLAN_DIALOG_TAB_SEARCH_TITLE", "search"),
            DialogTab("btnTabSetup", "CLAN_DIALOG_TAB_SETUP_TITLE", "plus"),
            DialogTab("btnTabDetail", "CLAN_DIALOG_TAB_MY_CLAN_TITLE", "clan"),
            DialogTab("btnTabMessages", "CLAN_DIALOG_TAB_MESSAGES_TITLE", "chat"),
            DialogTab("btnTabInfo", "GENERAL_INFO", "info").Width(220).Grow(0)
        );
        // Only the search page starts visible, which matches the tab that ClanDialog selects on
        // each opening.
        var pages = Stack(
                ClanListLayout().Named("clanListLayout"),
                SetupClanView.Form().Named("setupClanLayout").Hidden(),
                ClanDetailView.Detail().Named("clanDetailLayout").Hidden(),
                MessagesView.Chat().Named("messagesLayout").Hidden()
            )
            .Grow();
        return Dialog(
            new ClanDialog(),
            TitleBar("clan", Caption("CLAN_DIALOG_TITLE", Theme.Title)),
            Column(20, tabs, pages)
        );
    }

    /// <summary>
    /// Shares its name with the controller it attaches: the bare call means this method, while new
    /// means the class. The caller adds the node name that ClanDialog looks for.
    /// </summary>
    private static Node ClanListLayout() =>
        Column(
                14,
                Row(
                    14,
                    Caption("CLAN_LIST_TITLE", Theme.Heading).Left().Grow(),
                    IconButton("btnSearch", Theme.Info, "search", 72)
                ),
                Scroll("listContainer", Column(12)).Grow()
            )
            .With(new ClanListLayout());

    /// <summary>
    /// The template of one list row, filled by ClanListItemLayout. The row itself is tappable, and
    /// its controller listens on that button.
    /// </summary>
    [Template(ClanListItemLayout.PATH)]
    internal static Node Item() =>
        Row(
                20,
                ClanRosetteView.Build(96).Named("rosetteView"),
                Column(
                        4,
                        Text("tvClanName", Theme.Heading).Literal().Left(),
                        Row(14, Text("tvClanPrivacy", Theme.Note).Left(), Text("tvClanLevel", Theme.Note).Left())
                    )
                    .Grow(),
                Amount("population", "tvMemberCount", Theme.Strong).Width(170),
                IconButton("btnClanInfo", Theme.Info, "info", 72),
                IconButton("btnGoToMap", Theme.Go, "arrow_right", 72).Hidden()
            )
            .On(Theme.Tile)
            .Pad(x: 22, y: 12)
            .Height(124)
            .Tappable()
            .With(new ClanListItemLayout());
}
