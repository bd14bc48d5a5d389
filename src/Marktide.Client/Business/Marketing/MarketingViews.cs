/*
 * Builds the campaign tab and its items. Build creates the tab's controller with an array of KINDS
 * places, and Item fills each place with a controller whose view fields it sets while it makes the
 * nodes. That is why MarketingItemLayout looks up none of its views by name.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class MarketingViews
{
    public const string PATH = "Gui/Shop/MarketingsLayout";

    /// <summary>Every shop type has this many campaign kinds.</summary>
    public const int KINDS = 3;

    [Template(PATH)]
    internal static Node Build()
    {
        var layout = new MarketingsLayout { marketingItemLayouts = new MarketingItemLayout[KINDS] };
        // The query is lazy: Item runs, and the array fills, only as Row goes through the
        // sequence. Going through it again would build other items and overwrite the places.
        var items = Enumerable.Range(0, KINDS).Select(index => Item(out layout.marketingItemLayouts[index]));
        return Stack(Row(24, items).Named("svMarketingItemsContent")).Named("MarketingsLayout").With(layout);
    }

    /// <summary>
    /// Hands the controller out as well as attaching it, so the tab's array and the node share one
    /// instance. It is created first because the out calls below write into its fields.
    /// </summary>
    private static Node Item(out MarketingItemLayout item)
    {
        item = new MarketingItemLayout();
        // Starts hidden, as do the locked overlay and the finish button, until UpdateStateDesign
        // picks the parts for the state.
        var live = Stack().Named("imgLiveBg").On(Theme.MarkedTile).Floating().Hidden();
        var locked = Stack(
                Row(10, Icon("lock", 44), Text("tvMinLevel", Theme.Strong).Out(out item.tvMinLevel)).Centered()
            )
            .Named("imgLockedBg")
            .On(Theme.Well)
            .Floating()
            .Align(y: Align.End)
            .Height(Theme.ButtonHeight)
            .Hidden();
        var duration = Row(10, Icon("clock", 40), Text("tvDuration", Theme.Strong).Out(out item.tvDuration))
            .Justify(Align.Center);
        // Start and finish buttons share one place of fixed height, as only one of them shows at a
        // time. Amount and PriceButton take their labels by name only, so those two are looked up
        // once the node exists.
        var node = Stack(
                live,
                Column(
                    14,
                    Text("tvName", Theme.Heading).Out(out item.tvName),
                    Stack(Picture("imgAdvert").Out(out item.imgAdvert).Pad(18)).On(Theme.Halo).Size(200).Centered(),
                    Amount("customer", "tvCustomerCount", Theme.Strong).On(Theme.Well).Pad(x: 16, y: 6),
                    duration,
                    Stack(
                            PriceButton("btnStart", Theme.Go, "money", "tvPrice").Out(out item.btnStart),
                            FinishNow("FinishNow").Out(out item.btnFinishNow).Hidden()
                        )
                        .Height(150)
                ),
                locked
            )
            .Named("MarketingItemLayout")
            .On(Theme.Tile)
            .Out(out item.imgBg)
            .Pad(20)
            .Grow()
            .With(item);
        (item.tvCustomerCount, item.tvPrice) = (node.Require<Label>("tvCustomerCount"), node.Require<Label>("tvPrice"));
        (item.imgLockedBg, item.imgLiveBg) = (locked, live);
        return node;
    }
}
