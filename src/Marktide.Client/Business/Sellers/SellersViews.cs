/*
 * Lays out the sellers dialog and one row of its list. Build leaves the list empty, because
 * SellersPopup makes rows from Item when the offers arrive. The two parts reach their controllers
 * differently: SellersPopup finds the nodes of Build by name, so a renamed node must be renamed in
 * its BindViews too, while Item puts its nodes straight into the fields of a SellerListItemLayout.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class SellersViews
{
    private const float WIDTH = 1500;
    private const float LIST_HEIGHT = 600;

    [PlacedDialog(typeof(SellersPopup))]
    internal static Node Build() =>
        Popup(
            new SellersPopup(),
            WIDTH,
            Row(
                18,
                IconButton("btnBack", Theme.Info, "back", 80),
                Icon("store", 78),
                Text("tvPopupTitle", Theme.Title).Left().Grow()
            ),
            Scroll("svSellers", Column(14).Named("listContainer").Pad(x: 4, y: 6)).Height(LIST_HEIGHT)
        );

    /// <summary>
    /// Registered under the same constant that HandleSuppliersResponse passes to Instantiate, which
    /// ties the two together.
    /// </summary>
    [Template(SellersPopup.ITEM_PATH)]
    internal static Node Item()
    {
        var row = new SellerListItemLayout();
        // Portrait and PriceButton return whole nodes, so their inner image and label are looked
        // up by the names passed in.
        var seller = Portrait("imgSeller", 120, "customer");
        row.imgSeller = seller.Require<Image>("imgSeller");
        var price = PriceButton("btnBuy", Theme.Go, "money", "tvPrice");
        row.tvPrice = price.Require<Label>("tvPrice");
        // Kept as a node because the row hides the coin on the player's own offer, where the
        // button speaks of a transfer instead of a price.
        row.imgMoney = price.Require<Image>("money").Node;
        // Both amount buttons need their ButtonLongPress: the row's SetListeners requires it to
        // hook up the held steps.
        return Row(
                22,
                seller,
                Column(
                        8,
                        Text("tvSellerName", Theme.Heading).Out(out row.tvSellerName).Left(),
                        Row(
                            22,
                            Figure("SELLER_ITEM_QUALITY_TEXT", "star", "tvQuality", out row.tvQuality),
                            Figure("SELLER_ITEM_PRICE_TEXT", "money", "tvUnitPrice", out row.tvUnitPrice),
                            Figure("SELLER_ITEM_STOCK_TEXT", "Image/Tabs/storage", "tvStock", out row.tvStock),
                            Figure("SELLER_ITEM_SHIPPING_DURATION_TEXT", "clock", "tvDuration", out row.tvDuration)
                        )
                    )
                    .Grow(),
                Row(
                    10,
                    IconButton("btnDecrement", Theme.Info, "minus", 64)
                        .Out(out row.btnDecrement)
                        .With(new ButtonLongPress()),
                    Stack(Text("tvAmount", Theme.Heading).Out(out row.tvAmount)).On(Theme.Field).Size(120, 64),
                    IconButton("btnIncrement", Theme.Info, "plus", 64)
                        .Out(out row.btnIncrement)
                        .With(new ButtonLongPress())
                ),
                price.Out(out row.btnBuy).Width(250)
            )
            .Named("SellerListItemLayout")
            .On(Theme.Tile)
            .Pad(x: 20, y: 14)
            .With(row);
    }

    /// <summary>
    /// The caption is fixed by its term, while the label goes out to the caller's field, empty
    /// until FillContent writes the offer's figure.
    /// </summary>
    private static Node Figure(string term, string icon, string name, out Label label)
    {
        var value = Text(name, Theme.Strong).Out(out label);
        return Column(2, Caption(term, Theme.Note).Left(), Row(8, Icon(icon, 36), value));
    }
}
