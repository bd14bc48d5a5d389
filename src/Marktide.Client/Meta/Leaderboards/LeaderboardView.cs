/*
 * Builds the leaderboard popup and the template of one ranked row. Build writes the views into the
 * dialog's fields, while Item only names them for LeaderboardListItemLayout to look up. The two
 * tab buttons sit in the title bar rather than above the list.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class LeaderboardView
{
    [PlacedDialog(typeof(LeaderboardDialog))]
    internal static Node Build()
    {
        var dialog = new LeaderboardDialog();
        var tabs = Row(
                14,
                TabButton("btnLeaderboard", "LEADERBOARD_TAB_TOP100", "crown").Out(out dialog.btnLeaderboard),
                TabButton("btnMarket", "LEADERBOARD_TAB_MARKET", "sword").Out(out dialog.btnMarket)
            )
            .Width(620);
        // Kept in a variable because the dialog adds and clears rows in this column itself, not in
        // the scroll view around it.
        var list = Column(10);
        dialog.trListContainer = list;
        var popup = Popup(
            dialog,
            1300,
            TitleBar("leaderboard", Text("tvHeaderTitle", Theme.Title).Out(out dialog.tvHeaderTitle), tabs),
            Scroll("scrollView", list).Height(720)
        );
        // The popup frame supplies the close button, so it is looked up after the frame is built.
        dialog.btnClose = popup.Require<DefaultButton>("btnClose");
        return popup;
    }

    [Template(LeaderboardListItemLayout.PATH)]
    internal static Node Item() =>
        Stack(
                Picture("imgBackground").Floating(),
                Row(
                        20,
                        Stack(Picture("imgBadge").Floating(), Text("tvOrder", Theme.Loud)).Size(84, 72),
                        Text("tvUsername", Theme.Heading).Literal().Left().Grow(),
                        Amount("experience", "tvUserLevel", Theme.Strong).Width(170),
                        Picture("imgHq").Size(88),
                        Text("tvHqLevel", Theme.Strong).Width(110)
                    )
                    .Pad(x: 20, y: 10)
            )
            .Height(104)
            .With(new LeaderboardListItemLayout());
}
