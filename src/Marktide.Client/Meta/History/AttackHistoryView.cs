/*
 * Builds the history dialog and the templates of its three kinds of row: raid, building and
 * message. Build and Item create the controller first and write views straight into its fields
 * while the tree is made. Building and Message only name their views, and their controllers look
 * them up in BindViews. A renamed view must therefore be renamed in the matching Require call too.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class AttackHistoryView
{
    [PlacedDialog(typeof(AttackHistoryDialog))]
    internal static Node Build()
    {
        // Made before the tree, since each Out below writes into one of its fields.
        var dialog = new AttackHistoryDialog();
        var tabs = Row(
            14,
            DialogTab("btnTabDefence", "HISTORY_DIALOG_ATTACKS", "shield").Out(out dialog.tabDefence),
            DialogTab("btnTabAttack", "HISTORY_DIALOG_MY_ATTACKS", "sword").Out(out dialog.tabAttack),
            DialogTab("btnTabMessages", "HISTORY_DIALOG_INBOX", "mail").Out(out dialog.tabMessages)
        );
        // The list and the empty state share one stack, so either can fill the same space. The
        // empty state starts hidden and the dialog switches between the two.
        var body = Column(
            20,
            tabs,
            Stack(
                    Scroll("scrollView", Column(14)).Out(out dialog.scrollView),
                    EmptyState("goEmptyState", "history", "HISTORY_DIALOG_EMPTY_ATTACKS")
                        .Out(out dialog.goEmptyState)
                        .Hidden()
                )
                .Grow()
        );
        // The label is found under the term passed to EmptyState above, so the two strings must
        // stay equal.
        dialog.tvEmptyMessage = body.Require<Label>("HISTORY_DIALOG_EMPTY_ATTACKS");
        // The dialog writes this text itself, by tab, so the fixed term is taken off.
        dialog.tvEmptyMessage.Term = null;
        var node = Dialog(dialog, TitleBar("history", Text("tvTitle", Theme.Title).Out(out dialog.tvTitle)), body);
        // The close button is not made here but comes with the dialog frame, so it can only be
        // found once the whole node exists.
        dialog.btnClose = node.Require<DefaultButton>("btnClose");
        return node;
    }

    [Template(AttackHistoryItemLayout.PATH)]
    internal static Node Item()
    {
        var row = new AttackHistoryItemLayout();
        var rival = Column(
                10,
                Text("textUsername", Theme.Heading).Literal().Left().Out(out row.textUsername),
                Row(
                    10,
                    Picture("imageCentralLevel").Size(84).Out(out row.imageCentralLevel),
                    Caption("HISTORY_ITEM_HQ", Theme.Note),
                    Text("textCentralLevel", Theme.Strong).Out(out row.textCentralLevel)
                )
            )
            .Width(330);
        var loot = Column(
                6,
                Text("textTotalLootTitle", Theme.Note).Left().Out(out row.textTotalLootTitle),
                Amount("money", "textMoney", Theme.Heading).Justify(Align.Start),
                Amount("customer", "textCustomer", Theme.Heading).Justify(Align.Start)
            )
            .Width(220);
        // Amount wraps its label in a larger node, so Out would not give the label; it is looked
        // up by name instead.
        row.textMoney = loot.Require<Label>("textMoney");
        row.textCustomer = loot.Require<Label>("textCustomer");
        // Caption and amount sit in one named column, so that switching this single node hides
        // both.
        var energy = Column(
                4,
                Caption("HISTORY_ITEM_SPENT_ENERGY", Theme.Note),
                Amount("energy", "textSpentEnergy", Theme.Heading)
            )
            .Named("transformSpentEnergy")
            .Out(out row.transformSpentEnergy);
        row.textSpentEnergy = energy.Require<Label>("textSpentEnergy");
        // Revenge starts hidden, and FillContent shows it for raids on the player's city.
        var actions = Column(
                10,
                energy,
                TextButton("buttonSeeProfile", Theme.Info, "HISTORY_ITEM_SEE_PROFILE").Out(out row.buttonSeeProfile),
                TextButton("buttonRevenge", Theme.Danger, "HISTORY_ITEM_REVENGE").Out(out row.buttonRevenge).Hidden()
            )
            .Width(250);
        // The rival, loot and action columns have fixed widths of 330, 220 and 250, and the
        // building strip grows into what is left. Its height of 170 holds the building tiles,
        // which are 160 high.
        return Row(22, rival, Scroll("svBuildings", Row(12)).Out(out row.svBuildings).Grow().Height(170), loot, actions)
            .On(Theme.Tile)
            .Pad(x: 24, y: 16)
            .Height(210)
            .With(row);
    }

    /// <summary>
    /// The background floats behind the column. Picture 100, gap 4 and name 34 make 138, and
    /// padding of 8 above and below brings it to 154, within the height of 160.
    /// </summary>
    [Template(AttackBuildingItemLayout.PATH)]
    internal static Node Building() =>
        Stack(
                Picture("imageBackground").Floating(),
                Column(
                        4,
                        Picture("imageBuildingType").Size(100),
                        Text("textBuildingTypeName", Theme.LoudSmall).Height(34)
                    )
                    .Pad(8)
            )
            .Size(170, 160)
            .With(new AttackBuildingItemLayout());

    [Template(AttackHistoryMessageItemLayout.PATH)]
    internal static Node Message() =>
        Stack(Text("textMessage", Theme.Body).Literal().Left())
            .On(Theme.Tile)
            .Pad(20)
            .With(new AttackHistoryMessageItemLayout());
}
