/*
 * Builds the node tree of the fight dialog, in which the player picks a sabotage raid or a war.
 * Build makes the popup and lays two pages, SabotageLayout and WarLayout, over each other in one
 * stack under a pair of tab buttons. Neither page is hidden here, so showing the one that matches
 * the chosen tab is left to code outside the builder. Text and amounts that depend on the player
 * get a node name but no value, which makes those names the link to the code that fills them.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Raid;

internal static class FightSelectionDialogView
{
    /// <summary>
    /// Rows built along with the dialog, before any rival is known. At 112 high with gaps of 10
    /// they come to 5 * 112 + 4 * 10 = 600, more than the 660 page has left beside its energy bar,
    /// heading and search row, so the list has to scroll.
    /// </summary>
    private const int ROW_VIEWS = 5;

    /// <summary>
    /// The fixed height of 660 goes to the stack and not to the pages, so the popup keeps its size
    /// whichever tab is open. The tab captions use the same term keys as
    /// FightSelectionTabExtensions.GetTitle; change them in both places.
    /// </summary>
    [PlacedDialog(typeof(FightSelectionDialog))]
    internal static Node Build() =>
        Popup(
            new FightSelectionDialog(),
            1120,
            TitleBar("sword", Text("tvTitle", Theme.Title)),
            Column(
                    18,
                    Row(
                        16,
                        TabButton("btnSabotageTab", "FIGHT_SELECTION_DIALOG_SABOTAGE", "raid"),
                        TabButton("btnWarTab", "FIGHT_SELECTION_DIALOG_BATTLE", "sword")
                    ),
                    Stack(SabotageLayout(), WarLayout()).Height(660)
                )
                .Pad(x: 24, y: 12)
        );

    /// <summary>
    /// The scroll is the one growing child, so it takes the height left by the others and holds the
    /// random search at the foot of the page. The search button carries its price inside it, in
    /// tvSabotageCost, so that label must stay a child of the button.
    /// </summary>
    private static Node SabotageLayout() =>
        Column(
                14,
                AttackEnergyBar(),
                Caption("FIGHT_SELECTION_DIALOG_SELECT_RIVAL", Theme.Heading).Left(),
                Scroll(
                        "rivalScroll",
                        Column(10, Enumerable.Range(0, ROW_VIEWS).Select(_ => RivalRow())).Named("listContainer")
                    )
                    .Grow(),
                Row(
                        20,
                        Caption("FIGHT_SELECTION_DIALOG_RANDOM_RIVAL", Theme.Strong),
                        RaisedButton(
                            "btnFindRival",
                            Theme.Go,
                            Caption("SABOTAGE_FIND_RIVAL", Theme.Loud),
                            Amount("money", "tvSabotageCost", Theme.Loud)
                        )
                    )
                    .Justify(Align.End)
            )
            .Named("SabotageLayout");

    // The arena takes the room that the sabotage tab gives its rival list; the search sits at the foot, as there.
    private static Node WarLayout() =>
        Column(
                20,
                Column(
                        18,
                        Portrait("imgBattle", 330, "Image/Battle/area_gate"),
                        Caption("BATTLE_SEARCHING_BOT_HINT", Theme.Body).Wrap()
                    )
                    .Justify(Align.Center)
                    .On(Theme.Well)
                    .Pad(x: 32, y: 20)
                    .Grow(),
                Text("tvSearchState", Theme.Heading),
                Row(
                        28,
                        Amount("money", "tvWarCost", Theme.Heading),
                        Stack(
                                TextButton("btnFindMatch", Theme.Go, "FIGHT_SELECTION_DIALOG_FIND_MATCH"),
                                TextButton("btnCancel", Theme.Danger, "FIGHT_SELECTION_DIALOG_CANCEL")
                            )
                            .Width(420)
                    )
                    .Justify(Align.Center)
            )
            .Named("WarLayout");

    /// <summary>The player's own energy, which the raid spends; gems refill it.</summary>
    private static Node AttackEnergyBar() => Stack(EnergyBar.Build()).On(Theme.Well).Pad(x: 20, y: 8);

    /// <summary>
    /// Serves twice: registered as the template for SabotageRivalItemLayout.PATH, and called
    /// directly for the rows that SabotageLayout builds in advance, so a change here reaches both.
    /// Each call attaches a new SabotageRivalItemLayout, so no two rows share one. The whole row is
    /// the tap target, not a button within it.
    /// </summary>
    [Template(SabotageRivalItemLayout.PATH)]
    internal static Node RivalRow() =>
        Row(
                20,
                Stack(Picture("imgAvatarBg").Floating(), Picture("imgRank").Size(70))
                    .Named("imgUserInfoContainer")
                    .Size(96),
                Text("tvUsername", Theme.Heading).Literal().Left().Grow(),
                Text("tvLevel", Theme.Strong).Width(150),
                Icon("Image/Battle/rival_shield", 60).Named("imgShield"),
                Icon("raid", 56)
            )
            .Named("layoutButton")
            .On(Theme.Tile)
            .Pad(x: 18, y: 8)
            .Height(112)
            .Tappable()
            .With(new SabotageRivalItemLayout());
}
