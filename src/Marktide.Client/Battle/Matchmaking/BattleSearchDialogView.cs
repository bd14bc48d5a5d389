/*
 * Lays out the popup for BattleSearchDialog: picture, hint and cost on top, then the search text
 * and the buttons. The dialog finds its widgets by the names given here, so a rename has to be
 * made in both places.
 */
namespace Marktide.Client.Battle.Matchmaking;

internal static class BattleSearchDialogView
{
    /// <summary>
    /// The find and cancel buttons share one Stack and one width because the dialog shows just one
    /// of them at a time.
    /// </summary>
    [PlacedDialog(typeof(BattleSearchDialog))]
    private static Node Build() =>
        Popup(
            new BattleSearchDialog(),
            1000,
            TitleBar("sword", Caption("FIGHT_SELECTION_DIALOG_BATTLE", Theme.Title)),
            Column(
                    26,
                    Row(
                        36,
                        Portrait("imgBattle", 220, "Image/Battle/area_gate"),
                        Column(
                                14,
                                Caption("BATTLE_SEARCHING_BOT_HINT", Theme.Body).Wrap().Left(),
                                Amount("money", "tvWarCost", Theme.Heading)
                            )
                            .Grow()
                    ),
                    Text("tvSearchState", Theme.Heading),
                    Stack(
                        TextButton("btnFindMatch", Theme.Go, "FIGHT_SELECTION_DIALOG_FIND_MATCH").Width(420),
                        TextButton("btnCancel", Theme.Danger, "FIGHT_SELECTION_DIALOG_CANCEL").Width(420)
                    )
                )
                .Named("WarLayout")
                .Pad(x: 24, y: 12)
        );
}
