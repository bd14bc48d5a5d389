/*
 * Builds the nodes for a product tile and for a tab above the tiles, and attaches the controller
 * that drives each one.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class BandProductViews
{
    /// <summary>
    /// The child names are the keys by which BandProductItemLayout finds its views; renaming one
    /// here alone makes its lookup fail.
    /// </summary>
    [Template(BandProductItemLayout.PATH)]
    internal static Node Item() =>
        Column(
                8,
                Picture("imgProductIcon").Size(110),
                Text("tvProductName", Theme.Strong),
                Text("tvMinLevel", Theme.Note).Wrap()
            )
            .Named(nameof(BandProductItemLayout))
            .On(Theme.Tile)
            .Pad(14)
            .Width(220)
            .Tappable()
            .With(new BandProductItemLayout());

    /// <summary>
    /// The controller looks up imgSelected and imgTabIcon by name. The mark floats behind the icon
    /// as a separate layer, so it can fade without touching the icon.
    /// </summary>
    [Template(BandProductSelectionTabItemLayout.PATH)]
    internal static Node Tab() =>
        Stack(Stack().Named("imgSelected").On(Theme.Well).Floating(), Picture("imgTabIcon").Size(64).Centered())
            .Named(nameof(BandProductSelectionTabItemLayout))
            .On(Theme.Tab)
            .Size(110, 96)
            .With(new BandProductSelectionTabItemLayout());
}
