using Marktide.Assets;
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Combat;

/// <summary>The boxes, cards and energy bar that the raid's and the battle's screens both build.</summary>
internal static class CombatWidgetViews
{
    public const float CARD_WIDTH = 128;
    public const float CARD_HEIGHT = 154;

    /// <summary>The player's own side: violet.</summary>
    public static readonly Color MINE = Palette.BattleOwn.ToColor();

    /// <summary>The opponent's side: red.</summary>
    public static readonly Color ENEMY = Palette.BattleEnemy.ToColor();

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
}
