/*
 * Builds the node tree of the upgrade popup: a title bar, a row with the next-level picture beside
 * the properties and duration, and a wide button that carries the price. Nothing is filled in
 * here; the tree only supplies named nodes and a new UpgradePopup for Popup to join together.
 * Nodes in this client are looked up by these names at run time, so a rename here has to be
 * matched where the name is used.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class UpgradePopupView
{
    /// <summary>
    /// Covers both columns of the body: the picture column is fixed at 300 and the other takes the
    /// rest through Grow.
    /// </summary>
    private const float WIDTH = 1180;

    /// <summary>
    /// The column named propertyContainer starts without children, so its rows have to be added
    /// after the tree is built.
    /// </summary>
    [PlacedDialog(typeof(UpgradePopup))]
    internal static Node Build() =>
        Popup(
            new UpgradePopup(),
            WIDTH,
            TitleBar("arrow_up", Text("tvName", Theme.Title)),
            Column(
                    24,
                    Row(
                        32,
                        Column(
                                12,
                                Stack(Picture("imgNextLevel")).On(Theme.Halo).Size(300).Pad(26),
                                Text("tvNextLevel", Theme.Heading)
                            )
                            .Width(300),
                        Column(
                                16,
                                Column(12).Named("propertyContainer"),
                                Row(
                                        12,
                                        Icon("clock", 52),
                                        Caption("UPGRADE_POPUP_UPGRADE_DURATION", Theme.Strong),
                                        Text("tvUpgradeTime", Theme.Strong).Right().Grow()
                                    )
                                    .Named("rightContainer")
                                    .On(Theme.Well)
                                    .Pad(x: 20, y: 10)
                                    .Height(76)
                            )
                            .Grow()
                    ),
                    RaisedButton(
                            "btnUpgrade",
                            Theme.Go,
                            Stack(Icon("arrow_up", 52)).Named("leftIconContainer"),
                            Text("tvUpgradeLevel", Theme.Loud),
                            Amount("money", "tvUpgradePrice", Theme.Loud).On(Theme.Track).Pad(x: 18, y: 2).Height(62)
                        )
                        .Width(560)
                        .Centered()
                )
                .Pad(x: 16, y: 8)
        );
}
