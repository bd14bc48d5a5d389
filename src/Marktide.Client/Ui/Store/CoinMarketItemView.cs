/*
 * Builds the node tree of one store row and fills the fields of its CoinMarketItemLayout on the
 * way. From top to bottom it holds the name, the picture with the tick, the amount or builder
 * count, and the price; the whole tile is the button.
 */
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Ui;

internal static class CoinMarketItemView
{
    /// <summary>
    /// CoinMarketDialog instantiates rows by this same path.
    /// </summary>
    public const string PATH = "Gui/CoinMarket/CoinMarketItemLayout";
    /// <summary>
    /// Serves both as the tile's width and in the dialog's scroll arithmetic, so the two stay
    /// equal.
    /// </summary>
    public const float WIDTH = 348;

    [Template(PATH)]
    internal static Node Build()
    {
        // Created first so that each Out call can store its view in it; With attaches it to the
        // finished node.
        var row = new CoinMarketItemLayout();
        return Column(
                14,
                Text("tvPacketName", Theme.Heading).Out(out row.tvPacketName).Wrap().Height(100),
                Stack(
                        Portrait("imgBackground", 296).Centered(),
                        Picture("imgTick", "tick").Out(out row.imgTick).Size(120).Align(Align.End, Align.End)
                    )
                    .Grow(),
                Row(
                        12,
                        Picture("imgAmountIcon").Out(out row.imgAmountIcon).Size(64),
                        Text("tvAmount", Theme.Heading).Out(out row.tvAmount),
                        Text("tvBuilderCount", Theme.Heading).Out(out row.tvBuilderCount)
                    )
                    .Justify(Align.Center)
                    .On(Theme.Well)
                    .Height(84),
                Stack(
                        Amount("gem", "tvPacketDiamondPrice", Theme.Loud).Out(out row.trDiamondPriceContainer),
                        Text("tvPacketMoneyPrice", Theme.Loud).Out(out row.tvPacketMoneyPrice)
                    )
                    .On(Theme.Raised(Theme.Go))
                    .Height(Theme.ButtonHeight)
                    .Pad(new Insets(12, 6, 12, 12))
            )
            .On(Theme.Tile)
            .Pad(20)
            .Width(WIDTH)
            .Tappable()
            .Out(out row.btnLayout)
            .With(row);
    }
}
