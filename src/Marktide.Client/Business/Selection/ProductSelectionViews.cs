/*
 * Lays out the product selection dialog. Build makes the popup, its title bar with a refresh
 * button and a scrolled grid, and fills the grid with PRODUCT_VIEWS tiles from Tile. Tile creates
 * one ProductTypeItemLayout and passes the nodes it builds into that controller's fields through
 * Out, so the controller can change them later without searching by name. The tiles are made
 * before any product is known; ProductTypeItemLayout.FillContent gives them their content.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class ProductSelectionViews
{
    /// <summary>
    /// Five tiles of 288 with four gaps of 18 take 1512, and the grid's padding of 6 on both sides
    /// makes 1524, so a wider tile or a sixth column needs a wider popup.
    /// </summary>
    private const float WIDTH = 1640;
    private const float LIST_HEIGHT = 700;
    private const float TILE_WIDTH = 288;
    private const float TILE_HEIGHT = 360;
    private const float PRODUCT_SIZE = 104;

    [PlacedDialog(typeof(ProductSelectionPopup))]
    internal static Node Build()
    {
        // Select is lazy: a tile is built when the sequence is enumerated, and a second pass would
        // build new nodes with new controllers.
        var tiles = Enumerable.Range(0, ProductSelectionPopup.PRODUCT_VIEWS).Select(_ => Tile());
        return Popup(
            new ProductSelectionPopup(),
            WIDTH,
            TitleBar(
                "search",
                Caption("PRODUCT_SELECTION_DIALOG_TITLE", Theme.Title),
                RaisedButton(
                    "btnRefresh",
                    Theme.Info,
                    Row(10, Icon("refresh", 44), Caption("PRODUCT_SELECTION_POPUP_REFRESH_BUTTON", Theme.Loud))
                )
            ),
            Scroll("svProducts", Grid(5, 18, tiles).Named("listContainer").Pad(x: 6, y: 6)).Height(LIST_HEIGHT)
        );
    }

    private static Node Tile()
    {
        var item = new ProductTypeItemLayout();
        var background = Picture("imgBackground", "Image/ProductFrames/product_open_frame").Out(out item.imgBackground);
        var product = Picture("imgProduct").Out(out item.imgProduct).Size(PRODUCT_SIZE);
        var productNode = item.imgProduct.Node;
        // The sway turns the picture itself. As turn runs from 0 to 1 the angle goes 0, 5, 0, -5
        // and back to 0, so one round joins the next without a jump.
        item.productImageAnimator = new Animator { InitialState = "Sway" }.Loop(
            "Sway",
            2.8f,
            turn => productNode.Angle = 5 * MathF.Sin(turn * MathF.Tau)
        );
        // This wrapper gives the controller a node to move up or down by state while the picture
        // inside it keeps its own sway.
        var raised = Stack(product.With(item.productImageAnimator)).Named("trImgProduct").Out(out item.trImgProduct);
        var glow = Stack().Named("newProductBackground").On(Theme.MarkedTile).Out(out item.newProductBackground);
        // The level and token rows have no field of their own: ApplyLook hides them as the parent
        // of tvMinLevel and of tvTokenAmount. A node put between such a label and its row would be
        // hidden in the row's place.
        var info = Column(
                6,
                Text("tvProductName", Theme.Strong).Out(out item.tvProductName),
                Row(
                        8,
                        Picture("imgRivals", "customer").Size(34),
                        Text("tvRivalryCount", Theme.Strong).Out(out item.tvRivalryCount)
                    )
                    .Named("goRivalryContainer")
                    .Out(out item.goRivalryContainer)
                    .Justify(Align.Center),
                Column(
                        2,
                        PriceLine(
                            Text("tvBuyingPriceTitle", Theme.Note).Out(out item.tvBuyingPriceTitle),
                            "tvBuyingPrice",
                            out item.tvBuyingPrice
                        ),
                        PriceLine(
                            Caption("PRODUCT_TYPE_ITEM_AVG_SALE_PRICE", Theme.Note),
                            "tvAvgSalePrice",
                            out item.tvAvgSalePrice
                        )
                    )
                    .Named("priceInfoContainer")
                    .Out(out item.priceInfoContainer),
                Row(8, Icon("lock", 38), Text("tvMinLevel", Theme.Strong).Out(out item.tvMinLevel))
                    .Named("minLevelContainer")
                    .On(Theme.Pill)
                    .Pad(x: 14, y: 4),
                Row(8, Icon("token", 40), Text("tvTokenAmount", Theme.Heading).Out(out item.tvTokenAmount))
                    .Named("tokenContainer")
                    .On(Theme.Pill)
                    .Pad(x: 14, y: 4)
            )
            .Floating()
            .Align(Align.Center, Align.End)
            .Margin(bottom: 22);
        var newTitle = Stack(Caption("PRODUCT_TYPE_ITEM_NEW", Theme.LoudSmall))
            .Named("newTitle")
            .On(Theme.Pill)
            .Tint(Theme.Danger)
            .Pad(x: 14, y: 2)
            .Out(out item.newTitle)
            .Floating()
            .Align(Align.End, Align.Start)
            .Margin(top: -8, right: -8);
        // With(item) comes last, when each Out has already filled its field, so the controller is
        // attached with its views in place.
        return Stack(
                glow.Floating().Margin(-6, -6, -6, -6),
                background.Floating(),
                raised.Floating().Centered(),
                info,
                newTitle
            )
            .Named("ProductTypeItemLayout")
            .Size(TILE_WIDTH, TILE_HEIGHT)
            .Tappable()
            .Out(out item.btnSelect)
            .With(item);
    }

    /// <summary>
    /// The caller brings the title because the two lines differ: the buying title is a label that
    /// FillContent rewrites, the sale title a fixed caption.
    /// </summary>
    private static Node PriceLine(Node title, string name, out Label value)
    {
        var amount = Amount("money", name, Theme.Strong);
        // Amount returns the whole node, so the label is found inside it by the name it was just
        // given.
        value = amount.Require<Label>(name);
        return Row(8, title, amount).Justify(Align.Center);
    }
}
