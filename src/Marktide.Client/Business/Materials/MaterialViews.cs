/*
 * Builds the material popup and the row that repeats in it. Build leaves materialContainer empty,
 * and MaterialPopup fills it with copies of Item through ITEM_PATH. Both controllers look their
 * views up by the names given here, so a name must change on both sides.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class MaterialViews
{
    private const float WIDTH = 1200;

    /// <summary>
    /// The list has a fixed height of 520, so more materials scroll instead of stretching the
    /// popup.
    /// </summary>
    [PlacedDialog(typeof(MaterialPopup))]
    internal static Node Build() =>
        Popup(
            new MaterialPopup(),
            WIDTH,
            TitleBar("Image/Tabs/materials", Text("tvRequiredMaterialTitle", Theme.Title)),
            Scroll("svMaterials", Column(14).Named("materialContainer").Pad(x: 4, y: 6)).Height(520)
        );

    /// <summary>
    /// The cargo caption starts hidden; the row's FillContent shows it only while the slot waits
    /// for cargo.
    /// </summary>
    [Template(MaterialPopup.ITEM_PATH)]
    internal static Node Item() =>
        Row(
                22,
                Portrait("imgProductIcon", 120),
                Column(
                        10,
                        Row(
                            16,
                            Text("tvProductName", Theme.Heading).Left().Grow(),
                            Row(6, Icon("star", 36), Text("tvQuality", Theme.Strong)),
                            Row(6, Icon("money", 36), Text("tvCost", Theme.Strong))
                        ),
                        FlatBar("pbStockAmount", Theme.Accent, height: 48),
                        Caption("PRODUCTION_LAYOUT_WAITING_FOR_CARGO", Theme.Note)
                            .Named("tvProductStatus")
                            .Left()
                            .Hidden()
                    )
                    .Grow(),
                PriceButton("btnAdd", Theme.Go, "money", "tvBuyAmount").Width(240)
            )
            .Named("ProductionMaterialItemLayout")
            .On(Theme.Tile)
            .Pad(x: 20, y: 14)
            .With(new ProductionMaterialItemLayout());
}
