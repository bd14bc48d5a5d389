/*
 * Builds the raid's interface as four separate trees, which RaidOnMap.ScreenViews hands to the
 * city's map screen. All four start hidden. RaidMode.BindRaidViews then finds the nodes by name,
 * often together with the type of the component attached to them, and RaidMode switches them on
 * and off as the raid moves from waiting to fighting to its result. A renamed node or a moved
 * component therefore has to be changed in BindRaidViews as well.
 */
using Marktide.Client.City;
using Marktide.Client.Combat;
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Raid;

/// <summary>The map screen's raid views: the top bar, the hand with its buttons, and the rival-online notice.</summary>
internal static class RaidViews
{
    /// <summary>
    /// Sets how many card views the hand has; they are named from their index, so 2 gives card0 and
    /// card1.
    /// </summary>
    public const int CARD_SLOTS = 2;
    private const float LOOT_PANEL_WIDTH = 460;
    private const float MESSAGES_HEIGHT = 110;

    /// <summary>
    /// The clock component sits on the tvGameTime label itself, not on the header, because
    /// BindRaidViews asks for a SabotageGameTime under that name. Both player panels come from one
    /// builder and differ by the names and side passed in. The time and the zeros are only starting
    /// texts. RaidMode.ShowRaidControls reveals the header together with the attack container when
    /// a refresh happens in attack mode, and hides both when the raid finishes.
    /// </summary>
    public static Node Header() =>
        Row(
                20,
                CombatWidgetViews.UserInfo("myUserInfo", CombatWidgetViews.MINE, "myAreaAlert"),
                Column(
                        4,
                        Text("tvGameTime", Theme.Title, "00:30").With(new SabotageGameTime()),
                        Row(
                            18,
                            Row(6, Icon("money", 52), Text("moneyText", Theme.Loud, "0")),
                            Row(6, Icon("customer", 52), Text("customerCountText", Theme.Loud, "0"))
                        )
                    )
                    .Named("SabotageTime")
                    .On(Theme.Glass)
                    .Pad(x: 30, y: 10)
                    // As wide as the largest loot, so that the players' panels stay put while it grows.
                    .Width(LOOT_PANEL_WIDTH),
                CombatWidgetViews.UserInfo("enemyUserInfo", CombatWidgetViews.ENEMY, "enemyAreaAlert")
            )
            .Named("SabotageHeader")
            .Align(Align.Center, Align.Start)
            .Margin(top: 20)
            .Hidden()
            .With(new SabotageHeaderLayout())
            .With(new ScreenEdge())
            .With(new SteadyPicture());

    /// <summary>The hand, the energy, the hint, and the two ways out: leave, or skip to the next rival.</summary>
    public static Node AttackContainer() =>
        Stack(
                Stack(Text("tvAttackTooltipMessage", Theme.Loud))
                    .Named("AttackTooltip")
                    .On(Theme.Glass)
                    .Pad(x: 30, y: 10)
                    .Align(Align.Center, Align.End)
                    .Margin(bottom: 40)
                    .With(new SteadyPicture()),
                Column(
                        14,
                        Row(12, Enumerable.Range(0, CARD_SLOTS).Select(i => CombatWidgetViews.Card($"card{i}")))
                            .Named("listContainer")
                            .With(new SteadyPicture()),
                        CombatWidgetViews.EnergyBar()
                    )
                    .Named("CardPanel")
                    .On(Theme.Glass)
                    .Pad(x: 18, y: 18)
                    .Align(Align.Start, Align.End)
                    .Margin(left: 16, bottom: 16),
                Column(
                        16,
                        IconButton("btnCloseAttack", Theme.Danger, "close"),
                        TextButton("btnNextRival", Theme.Accent, "SABOTAGE_NEXT_RIVAL_BUTTON")
                    )
                    .Align(Align.End, Align.End)
                    .Margin(right: 24, bottom: 24)
                    .With(new SteadyPicture()),
                Icon("raid", 80).Named("heroSpawnPoint").Floating().Hidden()
            )
            .Named("attackContainer")
            .Hidden()
            .With(new EnemySpawnController());

    /// <summary>
    /// RaidMode.OnRivalStateChanged shows this when the rival comes online before the raid's clock
    /// has started; once the raid is running or finished, the notice stays away. Its one button
    /// leads to GoToHomeRivalOnline, which ends the raid. It has no component of its own, so
    /// RaidMode holds the bare node and sets Active on it. The backdrop is a copy of the theme's
    /// with a radius of zero, which leaves the shared style as it was.
    /// </summary>
    public static Node RivalOnlinePanel() =>
        Stack(
                Column(
                        14,
                        Caption("RIVAL_ONLINE_DIALOG_TITLE", Theme.Title),
                        Notice(
                            Icon("Image/Battle/rival_shield", 120),
                            Caption("RIVAL_ONLINE_DIALOG_MESSAGE", Theme.Light),
                            TextButton("btnGoHome", Theme.Go, "SABOTAGE_GO_HOME")
                        )
                    )
                    .On(Theme.Glass)
                    .Pad(x: 48, y: 28)
                    .Width(900)
                    .Centered()
            )
            .Named("trRivalOnlinePanel")
            .On(Theme.Backdrop with { Radius = 0 })
            .Blocking()
            .Hidden();

    /// <summary>
    /// RaidMode.SendEndSabotageRequest activates this panel after sending the report, and only if
    /// the clock says the raid had started; it then passes in the money, customers and spent energy
    /// that the three rewards name. PrepareRaidViews hides it again once the player is out of
    /// attack mode. The message list is called listContainer, as is the row of cards in the attack
    /// container, so a search for that name has to begin inside the right tree.
    /// </summary>
    public static Node ResultPanel() =>
        Stack(
                Column(
                        22,
                        Row(16, Icon("raid", 96), Caption("SABOTAGE_RESULT_TITLE", Theme.Title)).Justify(Align.Center),
                        Row(
                                40,
                                Reward("money", "tvEarnedMoney"),
                                Reward("customer", "tvEarnedCustomer"),
                                Reward("energy", "tvSpentEnergy")
                            )
                            .Named("rewardsLayout")
                            .Justify(Align.Center),
                        Row(
                                20,
                                TextButton("btnSendMessage", Theme.Accent, "SABOTAGE_RESULT_SEND_MESSAGE"),
                                TextButton("btnComplete", Theme.Go, "SABOTAGE_RESULT_COMPLETE")
                            )
                            .Justify(Align.Center),
                        Column(
                                12,
                                Caption("SABOTAGE_RESULT_MESSAGE_SOON", Theme.LightNote).Wrap(),
                                // One message tall: more scroll, and the field stays close under the last.
                                Scroll("svMessages", Column(12).Named("listContainer")).Height(MESSAGES_HEIGHT),
                                Row(
                                    14,
                                    TextBox("etMessage", "SABOTAGE_RESULT_MESSAGE_HINT").Grow(),
                                    IconButton("btnEnterMessage", Theme.Go, "chat")
                                ),
                                TextButton("btnCloseMessages", Theme.Quiet, "SABOTAGE_RESULT_CLOSE_MESSAGES")
                            )
                            .Named("messagesLayout")
                    )
                    .On(Theme.Glass)
                    .Pad(x: 60, y: 36)
                    .Width(980)
                    .Centered()
            )
            .Named("SabotageResultPanel")
            .On(Theme.Backdrop with { Radius = 0 })
            .Blocking()
            .Hidden()
            .With(new SabotageResultPanel());

    /// <summary>
    /// The fixed width keeps the three columns even however long their numbers are. Together they
    /// take 3 * 220 + 2 * 40 = 740, which fits the result panel's 980 even after 60 of padding on
    /// each side, leaving 860; a fourth column would need 1000 and would not fit.
    /// </summary>
    private static Node Reward(string icon, string labelName) =>
        Column(8, Icon(icon, 96), Text(labelName, Theme.Banner)).Width(220);
}
