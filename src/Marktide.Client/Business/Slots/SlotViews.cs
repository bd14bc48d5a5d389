/*
 * Builds the node tree of the shop's shelf list and fills the view fields of SlotsLayout and
 * SlotItemLayout as it goes. Build makes the layout and calls Slot for each shelf; Slot creates
 * one controller and hands it to the builders of the filled, empty and locked tiles, which write
 * their nodes into it through out arguments. All three tiles exist at once, stacked in the same
 * place, and SlotItemLayout.UpdateSlotState decides which one is active.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class SlotViews
{
    public const string PATH = "Gui/Shop/SlotsLayout";

    /// <summary>No shop type has more shelves than this.</summary>
    public const int SLOTS = 5;

    /// <summary>
    /// The filled tile's padding of 16 on both sides leaves 252 of 284, which is exactly three
    /// buttons of 76 with two gaps of 12. A wider button or another one in that row no longer fits.
    /// </summary>
    private const float SLOT_WIDTH = 284;
    private const float SLOT_HEIGHT = 560;
    private const float ICON_SIZE = 190;

    [Template(PATH)]
    internal static Node Build()
    {
        var layout = new SlotsLayout { slotItemLayouts = new SlotItemLayout[SLOTS] };
        // Select is lazy: Slot runs, and the array gets its controllers, only when Row walks the
        // sequence. Walking it a second time would build new shelves and replace the controllers
        // in the array.
        var slots = Enumerable.Range(0, SLOTS).Select(index => Slot(out layout.slotItemLayouts[index]));
        // Five shelves fill the width of a shop's dialog, with as much room on either side.
        return Stack(Scroll("svContent", Row(20, slots).Named("listContainer").Pad(x: 4, y: 12).Align(Align.Center)))
            .Named("SlotsLayout")
            .With(layout);
    }

    private static Node Slot(out SlotItemLayout slot)
    {
        // The controller has to exist before the tiles are built, since they store their nodes in
        // its fields; it is attached to its own node last, when those fields are set.
        slot = new SlotItemLayout();
        return Stack(Filled(slot), Empty(slot), Locked(slot))
            .Named("SlotItemLayout")
            .Size(SLOT_WIDTH, SLOT_HEIGHT)
            .With(slot);
    }

    private static Node Filled(SlotItemLayout slot) =>
        Column(
                14,
                ProductPicture(slot),
                AutomaticPurchaseView.CapacityBar(out slot.filledSlotCapacityBar),
                Price(slot),
                Row(
                        12,
                        IconButton("btnOpenSellers", Theme.Info, "plus", 76).Out(out slot.btnOpenSellers),
                        AutomaticPurchaseView.Build(
                            76,
                            out slot.btnActivateAutomaticPurchase,
                            out slot.activeAutomaticPurchaseState,
                            out slot.imgAutomaticPurchasingProgress
                        ),
                        IconButton("btnDelete", Theme.Danger, "trash", 76).Out(out slot.btnDelete)
                    )
                    .Justify(Align.Center),
                Text("tvWaitingCargo", Theme.Note).Out(out slot.tvWaitingCargo).Hidden()
            )
            .Named("filledSlotLayout")
            .Out(out slot.filledSlotLayout)
            .On(Theme.Tile)
            .Pad(16);

    private static Node ProductPicture(SlotItemLayout slot)
    {
        var icon = Picture("imgProductIcon").Out(out slot.imgProductIcon).Size(ICON_SIZE);
        // Readable only after the line above has filled imgProductIcon; the same holds for
        // soldNode further down.
        var iconNode = slot.imgProductIcon.Node;
        // A sine over a full turn starts and ends at 0, so the loop repeats without a jump; the
        // icon swings 6 degrees to either side, reaching 6 at a quarter turn. Sell is the initial
        // state, so no trigger is needed, and UpdateSlotState stops it by disabling the animator.
        icon.With(
            slot.productIconAnimator = new Animator { InitialState = "Sell" }.Loop(
                "Sell",
                2.4f,
                turn => iconNode.Angle = 6 * MathF.Sin(turn * MathF.Tau)
            )
        );
        var sold = Text("tvSellingPrice", Theme.Loud).Out(out slot.tvSellingPrice).Floating().Hidden();
        var soldNode = slot.tvSellingPrice.Node;
        sold.With(
            slot.sellingAnimator = new Animator().Once(
                "sold",
                1.2f,
                t =>
                {
                    // The sum hides itself once t reaches 1; OnSocketReceive makes it active again
                    // before the next run.
                    soldNode.Active = t < 1;
                    // From the top of the picture upwards, so that the amount never lies over the goods.
                    soldNode.LocalPosition = new Vector3(0, ICON_SIZE / 2 + 20 + 50 * t, 0);
                    slot.tvSellingPrice.Color = slot.tvSellingPrice.Color.WithAlpha(1 - t * t);
                }
            )
        );
        var quality = Stack(Text("tvQuality", Theme.LoudSmall).Out(out slot.tvQuality))
            .Named("imgQualityBg")
            .On(Theme.Pill)
            .Out(out slot.imgQualityBg)
            .Size(62)
            .Floating()
            .Align(Align.Start, Align.Start);
        var rivals = Row(
                4,
                Picture("imgRival").Out(out slot.imgRival).Size(44),
                Text("tvRivalCount", Theme.Strong).Out(out slot.tvRivalCount)
            )
            .Named("rivalContainer")
            .On(Theme.Pill)
            .Pad(x: 10, y: 2)
            .Floating()
            .Align(Align.End, Align.Start);
        var soldOut = Stack(Caption("EMPTY_STOCK", Theme.LoudSmall))
            .Named("tvStockNotFound")
            .Out(out slot.tvStockNotFound)
            .On(Theme.Pill)
            .Tint(Theme.Danger)
            .Pad(x: 14, y: 4)
            .Floating()
            .Align(Align.Center, Align.End);
        return Stack(icon.Centered(), quality, rivals, soldOut, sold.Centered()).On(Theme.Halo).Height(ICON_SIZE + 40);
    }

    private static Node Price(SlotItemLayout slot)
    {
        var button = PriceButton("btnChangePrice", Theme.Go, "money", "tvPrice").Out(out slot.btnChangePrice);
        // The label is made inside PriceButton, so it is looked up by the name passed in the line
        // above; the two names must match.
        slot.tvPrice = button.Require<Label>("tvPrice");
        return button;
    }

    /// <summary>
    /// The tile as a whole takes the tap; the plus sign in it is only a picture.
    /// </summary>
    private static Node Empty(SlotItemLayout slot) =>
        Stack(
                Column(
                        18,
                        Stack(Icon("plus", 110)).On(Theme.Halo).Size(ICON_SIZE),
                        Caption("SLOT_ADD_PRODUCT", Theme.Heading).Wrap()
                    )
                    .Justify(Align.Center)
            )
            .Named("emptySlotLayout")
            .Out(out slot.emptySlotLayout)
            .On(Theme.EmptyTile)
            .Pad(16)
            .Tappable()
            .Named("btnAddProduct")
            .Out(out slot.btnAddProduct);

    /// <summary>
    /// The locked tile and its button are taken from the same chain, so the tile that
    /// UpdateSlotState shows is also the one that answers a tap with the level message. FillContent
    /// writes the level text.
    /// </summary>
    private static Node Locked(SlotItemLayout slot) =>
        Stack(
                Column(
                        18,
                        Stack(Icon("lock", 110)).On(Theme.Halo).Size(ICON_SIZE),
                        Text("tvMinLevel", Theme.Heading).Out(out slot.tvMinLevel)
                    )
                    .Justify(Align.Center)
            )
            .Named("btnLockedState")
            .On(Theme.Well)
            .Pad(16)
            .Tappable()
            .Out(out slot.btnLockedState)
            .Out(out slot.lockedSlotLayout);
}
