/*
 * Builds the price popup and the row for one rival. Most nodes are tied to their controllers by
 * name: PriceChangePopup looks up svRivals and priceChangeLayout, and RivalItemLayout looks up its
 * three labels, so a name changed here must change there too. The stepper differs, as its controls
 * are written straight into the fields of PriceChangeLayout.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class PriceChangeViews
{
    /// <summary>
    /// PriceChangePopup.ShowRivals makes its rows from this path, so the template and the list must
    /// share the constant.
    /// </summary>
    public const string RIVAL_PATH = "Gui/PriceChange/RivalItemLayout";
    private const float WIDTH = 1400;
    private const float BODY_HEIGHT = 470;

    [PlacedDialog(typeof(PriceChangePopup))]
    internal static Node Build() =>
        Popup(
            new PriceChangePopup(),
            WIDTH,
            TitleBar("money", Text("tvPopupTitle", Theme.Title)),
            Row(32, Stepper().Width(560), Rivals().Grow()).Height(BODY_HEIGHT).Pad(x: 16, y: 8)
        );

    /// <summary>
    /// The widths 150 and 170, the gap of 16 and the side padding of 22 repeat those of the header
    /// in Rivals, which keeps the columns in line.
    /// </summary>
    [Template(RIVAL_PATH)]
    internal static Node Rival() =>
        Row(
                16,
                Text("tvUsername", Theme.Strong).Left().Grow(),
                Text("tvQuality", Theme.Strong).Width(150),
                Text("tvPrice", Theme.Strong).Width(170).Right()
            )
            .Named("RivalItemLayout")
            .On(Theme.Tile)
            .Pad(x: 22, y: 8)
            .Height(76)
            .With(new RivalItemLayout());

    private static Node Stepper()
    {
        // Created before the tree, because the Out calls write into its fields while the tree is
        // being built; With attaches it at the end.
        var layout = new PriceChangeLayout();
        return Column(
                20,
                Row(
                    24,
                    Stack(Picture("imgProductIcon").Out(out layout.imgProductIcon)).On(Theme.Halo).Size(170).Pad(22),
                    Column(
                            14,
                            Figure("PRICE_CHANGE_BUY_PRICE_TEXT", "tvProductCost", out layout.tvProductCost),
                            Figure("SELLER_ITEM_QUALITY_TEXT", "tvProductQuality", out layout.tvProductQuality)
                        )
                        .Grow()
                ),
                Column(
                        10,
                        Caption("PRICE_CHANGE_UNIT_PRICE", Theme.Strong),
                        Row(
                                18,
                                StepButton("btnDecrement", "minus").Out(out layout.btnDecrement),
                                Stack(Text("tvProductPrice", Theme.Banner).Out(out layout.tvProductPrice)).Width(220),
                                StepButton("btnIncrement", "plus").Out(out layout.btnIncrement)
                            )
                            .Justify(Align.Center)
                    )
                    .Named("imgButtonsBg")
                    .On(Theme.Inked(Color.White, 26))
                    .Out(out layout.imgButtonsBg)
                    .Pad(x: 20, y: 16),
                TextButton("btnDone", Theme.Go, "PRICE_CHANGE_DONE").Out(out layout.btnDone).Width(320).Centered()
            )
            .Named("priceChangeLayout")
            .With(layout);
    }

    /// <summary>
    /// The label leaves through the out parameter, so the caller's field is set by the same call
    /// that places the label in the tree.
    /// </summary>
    private static Node Figure(string term, string labelName, out Label label) =>
        Row(12, Caption(term, Theme.Note).Left().Grow(), Text(labelName, Theme.Heading).Out(out label).Right())
            .On(Theme.Well)
            .Pad(x: 18, y: 8)
            .Height(70);

    /// <summary>
    /// Minus and plus both come from here, so each carries its own ButtonLongPress.
    /// </summary>
    private static Node StepButton(string name, string icon) =>
        IconButton(name, Theme.Info, icon).With(new ButtonLongPress());

    /// <summary>
    /// The list and the empty state share one Stack. The empty state starts hidden, and ShowRivals
    /// turns it on when the reply holds no rivals.
    /// </summary>
    private static Node Rivals() =>
        Column(
            14,
            Row(
                    16,
                    Caption("PRICE_CHANGE_RIVALS", Theme.Note).Left().Grow(),
                    Caption("SELLER_ITEM_QUALITY_TEXT", Theme.Note).Width(150),
                    Caption("PRICE_CHANGE_RIVAL_PRICE", Theme.Note).Width(170).Right()
                )
                .Pad(x: 22, y: 0),
            Stack(
                    Scroll("svRivals", Column(10)),
                    EmptyState("tvRivalsEmptyState", "leaderboard", "PRICE_CHANGE_RIVALS_EMPTY_LIST").Hidden()
                )
                .Grow()
        );
}
