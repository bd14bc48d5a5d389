/*
 * Puts together the node tree of the battle screen on one canvas. It only lays out; the components
 * attached to the nodes do the work, and BattleGameTime, for one, finds its label by the name
 * given here, so renaming a node breaks such a lookup. The order of the arguments in Build
 * matters, because later panels are drawn over earlier ones.
 */
using Marktide.Client.Combat;
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Battle;

/// <summary>The heads-up display: boxes and clock at the top, the hand down the left edge, panels in the middle.</summary>
internal static class BattleHud
{
    public static Node Build() =>
        ScreenCanvas(
            "Hud",
            CanvasOrder.Screen,
            Header(),
            TimePanel(),
            CardPanel(),
            IconButton("btnCancel", Theme.Danger, "exit", 84)
                .Align(Align.End, Align.End)
                .Margin(right: 24, bottom: 24)
                .With(new SteadyPicture()),
            SendCustomer(),
            Pending(),
            Searching(),
            // The clouds close over the result on the way out, so they come after it.
            ResultPanel(),
            Clouds()
        );

    /// <summary>
    /// The empty stack between the two user boxes holds the middle open for the time panel, which
    /// is aligned on its own to the same top centre with the same margin. With the row's gap of 24
    /// on each side, 318 points stay free, so a wider clock needs a wider stack.
    /// </summary>
    private static Node Header() =>
        Row(
                24,
                CombatWidgetViews.UserInfo("myUserInfo", CombatWidgetViews.MINE, "myAreaAlert"),
                Stack().Width(270),
                CombatWidgetViews.UserInfo("enemyUserInfo", CombatWidgetViews.ENEMY, "enemyAreaAlert")
            )
            .Named("Header")
            .Align(Align.Center, Align.Start)
            .Margin(top: 20)
            .With(new SteadyPicture());

    /// <summary>
    /// The clock component sits on the panel that holds its labels. The text 01:30 stands until the
    /// started clock first updates, and tvCountdown is hidden when the component binds its views.
    /// </summary>
    private static Node TimePanel() =>
        Column(
                2,
                Caption("BATTLE_REMAINING_TIME", Theme.LoudSmall),
                Text("tvGameTime", Theme.Title, "01:30"),
                Text("tvCountdown", Theme.Loud)
            )
            .Named("TimePanel")
            .On(Theme.Glass)
            .Pad(x: 36, y: 10)
            .Align(Align.Center, Align.Start)
            .Margin(top: 20)
            .With(new BattleGameTime())
            .With(new SteadyPicture());

    /// <summary>
    /// The slots are named card0 to card3, and the next card is the same view at 0.6 of the size.
    /// SteadyPicture is put on the card list and the next-card row separately, which leaves the
    /// energy bar out of it.
    /// </summary>
    private static Node CardPanel() =>
        Column(
                14,
                Column(12, Enumerable.Range(0, 4).Select(i => CombatWidgetViews.Card($"card{i}")))
                    .Named("listContainer")
                    .With(new SteadyPicture()),
                Row(
                        10,
                        Caption("BATTLE_NEXT_CARD", Theme.LoudSmall),
                        CombatWidgetViews
                            .Card("nextCard")
                            .Size(CombatWidgetViews.CARD_WIDTH * 0.6f, CombatWidgetViews.CARD_HEIGHT * 0.6f)
                    )
                    .With(new SteadyPicture()),
                CombatWidgetViews.EnergyBar()
            )
            .Named("CardPanel")
            .On(Theme.Glass)
            .Pad(x: 18, y: 18)
            .Align(Align.Start, Align.End)
            .Margin(left: 16, bottom: 16);

    /// <summary>
    /// The bottom margin clears btnCancel in the same corner: that button is 84 high at a margin of
    /// 24 and so ends at 108, which leaves 22 points between them.
    /// </summary>
    private static Node SendCustomer() =>
        Column(
                6,
                Icon("customer", 72).Named("imgForeground"),
                Text("tvCustomerCount", Theme.LoudSmall),
                Bar("sliderWaitTime", Theme.Accent, height: 18)
            )
            .On(Theme.Raised(Theme.Accent))
            .Pad(x: 18, y: 12)
            .Width(170)
            .Named("btnSendCustomer")
            .Align(Align.End, Align.End)
            .Margin(right: 24, bottom: 130)
            .Tappable()
            .With(new SendBadCustomerButton());

    private static Node Pending() =>
        Row(20, Spinner(64), Caption("BATTLE_WAITING_OPPONENT", Theme.Loud))
            .Named("PendingPanel")
            .On(Theme.Glass)
            .Pad(x: 40, y: 24)
            .Centered();

    /// <summary>
    /// Centred on the same spot as PendingPanel, so the two overlap if both are active.
    /// </summary>
    private static Node Searching() =>
        Row(20, Spinner(64), Caption("FIGHT_SELECTION_DIALOG_SEARCHING", Theme.Loud))
            .Named("SearchingPanel")
            .On(Theme.Glass)
            .Pad(x: 40, y: 24)
            .Centered();

    /// <summary>
    /// The clouds are built closed and cover the display until their Open clip plays.
    /// </summary>
    private static Node Clouds() => BattleClouds.Build();

    private static Node ResultPanel() => BattleResultViews.Build();
}
