/*
 * Builds the storage tab and its product row. Their controllers find the parts by name, so the
 * names here must match the lookups in ProductSalesLayout and ProductSalesItemLayout.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class SalesViews
{
    public const string PATH = "Gui/Factory/ProductSalesLayout";

    [Template(PATH)]
    internal static Node Build() =>
        Stack(
                Scroll("svContent", Column(14).Named("listContainer").Pad(x: 4, y: 6)),
                EmptyState("emptyState", "Image/Tabs/storage", "FACTORY_STORAGE_EMPTY_STATE").Centered().Hidden()
            )
            .Named(nameof(ProductSalesLayout))
            .With(new ProductSalesLayout());

    /// <summary>
    /// imgPriceStatus is a bare pill here; ProductSalesItemLayout.UpdatePriceStatus gives it its
    /// colour and hides it for an empty slot.
    /// </summary>
    [Template(ProductSalesLayout.ITEM_PATH)]
    internal static Node Item() =>
        Row(
                22,
                Portrait("imgProductIcon", 110),
                Text("tvProductName", Theme.Heading).Left().Grow(),
                Figure("SELLER_ITEM_QUALITY_TEXT", "star", "tvQuality"),
                Figure("SELLER_ITEM_STOCK_TEXT", "Image/Tabs/storage", "tvStockAmount"),
                Stack().Named("imgPriceStatus").On(Theme.Pill).Size(40),
                PriceButton("btnPriceChange", Theme.Info, "money", "tvPrice").Width(220),
                IconButton("btnDelete", Theme.Danger, "trash", 76)
            )
            .Named("ProductSalesItemLayout")
            .On(Theme.Tile)
            .Pad(x: 20, y: 12)
            .With(new ProductSalesItemLayout());

    /// <summary>
    /// Only the value label gets a name, for the row to look up. The fixed width of 170 keeps the
    /// figures in line from row to row.
    /// </summary>
    private static Node Figure(string term, string icon, string name) =>
        Column(2, Caption(term, Theme.Note), Row(8, Icon(icon, 36), Text(name, Theme.Strong))).Width(170);
}
