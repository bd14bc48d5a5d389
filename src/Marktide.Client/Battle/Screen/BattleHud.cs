using Marktide.Client.Battle.Units;
using Marktide.Client.Combat.Widgets;

namespace Marktide.Client.Battle.Screen;

/// <summary>The heads-up display: boxes and clock at the top, the hand down the left edge, panels in the middle.</summary>
internal static class BattleHud
{
    private const float CARD_WIDTH = 128;
    private const float CARD_HEIGHT = 154;

    public static Node Build() =>
        ScreenCanvas(
            "Hud",
            CanvasOrder.Screen,
            Header(),
            TimePanel(),
            CardPanel(),
            IconButton("btnCancel", Theme.Danger, "exit", 84).Align(Align.End, Align.End).Margin(right: 24, bottom: 24),
            SendCustomer(),
            Pending(),
            Searching(),
            // The clouds close over the result on the way out, so they come after it.
            ResultPanel(),
            Clouds()
        );

    private static Node Header() =>
        Row(
                24,
                UserInfo("myUserInfo", BattleHealthBar.MINE, "myAreaAlert"),
                Stack().Width(270),
                UserInfo("enemyUserInfo", BattleHealthBar.ENEMY, "enemyAreaAlert")
            )
            .Named("Header")
            .Align(Align.Center, Align.Start)
            .Margin(top: 20);

    internal static Node UserInfo(string name, Color color, string alert)
    {
        var box = Column(
                8,
                Row(12, Icon("shield", 56).Named("imgAvatar"), Text("tvUserName", Theme.Loud).Left().Grow()),
                Bar("pbCurrentHealth", color, "tvCurrentHealth", 44)
            )
            .Named(name)
            .On(Theme.Glass)
            .Pad(x: 20, y: 14)
            .Width(420)
            .With(new BattleUserInfoLayout());
        var flash = Stack().Named(alert).On(Theme.Pill).Tint(Theme.Danger.WithAlpha(0)).Floating();
        flash
            .Add(new Animator())
            .Once("hit", 0.45f, t => flash.Require<Graphic>().Color = Theme.Danger.WithAlpha(0.55f * (1 - t)));
        return box.With(flash);
    }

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
            .With(new BattleGameTime());

    private static Node CardPanel() =>
        Column(
                14,
                Column(12, Enumerable.Range(0, 4).Select(i => Card($"card{i}"))).Named("listContainer"),
                Row(
                    10,
                    Caption("BATTLE_NEXT_CARD", Theme.LoudSmall),
                    Card("nextCard").Size(CARD_WIDTH * 0.6f, CARD_HEIGHT * 0.6f)
                ),
                EnergyBar()
            )
            .Named("CardPanel")
            .On(Theme.Glass)
            .Pad(x: 18, y: 18)
            .Align(Align.Start, Align.End)
            .Margin(left: 16, bottom: 16);

    internal static Node Card(string name) =>
        Stack(
                Picture("imgCard"),
                Cover(),
                Stack(Text("tvEnergy", Theme.LoudSmall))
                    .On(Theme.Pill)
                    .Tint(Theme.Magic)
                    .Size(50)
                    .Floating()
                    .Align(Align.Start, Align.Start)
                    .Margin(left: -8, top: -8)
            )
            .Named(name)
            .On(Theme.Tile)
            .Blocking()
            .Size(CARD_WIDTH, CARD_HEIGHT)
            .With(new BattleCardItemLayout());

    /// <summary>The dark cover of a card that its energy does not pay for yet; it shrinks from the top.</summary>
    private static Node Cover()
    {
        var cover = Stack().Named("imgFill").On(Theme.Backdrop);
        cover.Require<Image>().FillDirection = FillDirection.Downward;
        return cover;
    }

    internal static Node EnergyBar()
    {
        var whole = Bar("progressBar", Theme.Magic, height: 40);
        var filling = Bar("progressBarFilling", Theme.Magic.WithAlpha(0.35f), height: 40);
        return Column(
                6,
                Row(8, Icon("energy", 44), Text("tvValue", Theme.Loud)),
                Stack(filling, whole),
                // Out beside the panel, taking no room in it, so that the hand does not move when it shows.
                Caption("BATTLE_ACCELERATED_ENERGY", Theme.Loud)
                    .Named("tvAcceleratedEnergy")
                    .Floating()
                    .Align(Align.Start, Align.Center)
                    .Margin(left: CARD_WIDTH + 100)
            )
            .Named("energyBar")
            .Width(CARD_WIDTH + 60)
            .With(new BattleEnergyBar());
    }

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

    private static Node Searching() =>
        Row(20, Spinner(64), Caption("FIGHT_SELECTION_DIALOG_SEARCHING", Theme.Loud))
            .Named("SearchingPanel")
            .On(Theme.Glass)
            .Pad(x: 40, y: 24)
            .Centered();

    private static Node Clouds() => BattleClouds.Build();

    private static Node ResultPanel() => BattleResultViews.Build();
}
