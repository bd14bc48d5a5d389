using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class StateButtonView
{
    public const string PATH = "Gui/Widget/StateButton";
    public const float HEIGHT = 150;
    private const float WIDE = 360;

    [Template(PATH)]
    internal static Node Build() => Build(new StateButton());

    /// <summary>A state button to place in a view template, its price in the named currency's icon.</summary>
    public static Node Build(StateButton widget, float width = 440, string currency = "money")
    {
        var button = RaisedButton(
                "btnSetupUpgrade",
                Theme.Go,
                // A narrow button keeps its room for the word and the price, which say the same as the arrow.
                Stack(width >= WIDE ? Icon("arrow_up", 56) : null)
                    .Named("trUpgradeIconContainer")
                    .Out(out widget.trUpgradeIconContainer),
                Text("tvSetupUpgradeTitle", Theme.Loud).Out(out widget.tvSetupUpgradeTitle),
                Row(8, Icon(currency, 48), Text("tvSetupUpgradePrice", Theme.Loud).Out(out widget.tvSetupUpgradePrice))
                    .Named("trRightContainer")
                    .Out(out widget.trRightContainer)
                    .On(Theme.Track)
                    .Pad(x: 16, y: 2)
                    .Height(60)
            )
            .Out(out widget.btnSetupUpgrade)
            .Width(width)
            .Centered();
        var countdown = FinishNow("FinishNow").Out(out widget.btnFinishNow).Width(width).Centered();
        // A narrow place gives the whole line to the words.
        var message = Row(
                14,
                width >= WIDE ? Icon("lock", 52) : null,
                Text("tvMinCentralLevel", Theme.Strong).Out(out widget.tvMinCentralLevel).Wrap().Grow()
            )
            .Named("trInsufficientCentralContainer")
            .Out(out widget.trInsufficientCentralContainer)
            .Justify(Align.Center)
            .On(Theme.Well)
            .Pad(x: 20, y: 10)
            .Width(width)
            .Centered();
        return Stack(button, countdown.Hidden(), message.Hidden()).Named("StateButton").Height(HEIGHT).With(widget);
    }
}
