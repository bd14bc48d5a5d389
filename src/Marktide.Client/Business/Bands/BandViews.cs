/*
 * Builds the node trees for the factory's production tab and for one production band in it. Build
 * makes the scrolling row that ProductionBandLayout fills, and Item makes one card with a fresh
 * ProductionBandItemLayout. The card's controller exists before its nodes, so each Out call can
 * write a node or control straight into its fields, and With attaches it at the end. Picture adds
 * the arm with its animation, whose state names RefreshState triggers later.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class BandViews
{
    public const string PATH = "Gui/Factory/ProductionBandLayout";

    /// <summary>Every band level has an arm of its own, which works faster the higher the level.</summary>
    public const int ARM_LEVELS = 5;

    private const float BAND_WIDTH = 330;
    private const float PICTURE_HEIGHT = 180;

    [Template(PATH)]
    internal static Node Build() =>
        Stack(Scroll("svContent", Row(20).Named("bandContainer").Pad(x: 4, y: 8)))
            .Named(nameof(ProductionBandLayout))
            .With(new ProductionBandLayout());

    [Template(ProductionBandLayout.ITEM_PATH)]
    internal static Node Item()
    {
        var band = new ProductionBandItemLayout();
        var level = Stack(Text("tvBandLevel", Theme.LoudSmall).Out(out band.tvBandLevel))
            .On(Theme.Pill)
            .Tint(Theme.Info)
            .Pad(x: 14, y: 2);
        var top = Row(10, level, Spacer(), IconButton("btnDelete", Theme.Danger, "trash", 60).Out(out band.btnDelete));
        // The quality row has no field of its own: RefreshState hides it as the parent of
        // tvQuality, so another node put between the two would change what gets hidden.
        var figures = Row(
                18,
                Row(6, Icon("money", 40), Text("tvCost", Theme.Strong).Out(out band.tvCost))
                    .Named("costContainer")
                    .Out(out band.costContainer),
                Row(6, Icon("star", 40), Text("tvQuality", Theme.Strong).Out(out band.tvQuality)),
                AutomaticPurchaseView.Build(
                    64,
                    out band.btnActivateAutomaticPurchase,
                    out band.activeAutomaticPurchaseState,
                    out band.imgAutomaticPurchasingProgress
                )
            )
            .Justify(Align.Center);
        var bar = AutomaticPurchaseView.CapacityBar(out band.capacityBarView);
        // RefreshState locks this container while the band is being upgraded. The level row,
        // status text and state button stay outside it, so that lock does not cover them.
        var work = Column(10, Picture(band), figures, bar).Named("container").Out(out band.container);
        // The state button gets 330 - 32 = 298, the tile's width less its padding of 16 on either
        // side.
        return Column(
                12,
                top,
                work,
                Text("tvProductStatus", Theme.Note).Out(out band.tvProductStatus).Wrap(),
                StateButtonView.Build(new StateButton(), BAND_WIDTH - 32).Out(out band.stateButton)
            )
            .Named("ProductionBandItemLayout")
            .On(Theme.Tile)
            .Pad(16)
            .Width(BAND_WIDTH)
            .With(band);
    }

    private static Node Picture(ProductionBandItemLayout band)
    {
        // The Views prefix is needed because this class's own Picture method hides the statically
        // imported one.
        var arm = Views.Picture("imgArm", "Image/ProductionSlot/production_arm_level_1").Size(150);
        var armNode = arm;
        var animator = new Animator { InitialState = "1Stop" };
        for (var level = 1; level <= ARM_LEVELS; level++)
        {
            // Declared inside the loop so that each pair of callbacks keeps its own path. A
            // callback that read level itself would see its final value, 6.
            var sprite = $"Image/ProductionSlot/production_arm_level_{level}";
            // Falls from 1.9 at level 1 to 0.7 at level 5; the smaller number goes with the faster
            // arm.
            var speed = 2.2f - 0.3f * level;
            animator
                .Loop(
                    $"{level}Running",
                    speed,
                    turn =>
                    {
                        arm.Require<Image>().Sprite = Resources.Sprite(sprite);
                        // The swing is 0 at turn 0, 18 at 0.25 and -18 at 0.75, and is back at 0
                        // after a whole turn, so the loop joins without a jump.
                        armNode.Angle = 18 * MathF.Sin(turn * MathF.Tau);
                    }
                )
                .Once(
                    $"{level}Stop",
                    0.3f,
                    t =>
                    {
                        arm.Require<Image>().Sprite = Resources.Sprite(sprite);
                        // Shrinks whatever angle the arm was left at, so it settles from there
                        // instead of snapping upright; t = 1 gives 0.
                        armNode.Angle *= 1 - t;
                    }
                );
        }
        band.armAnimator = animator;
        var product = Views
            .Picture("imgProductIcon")
            .Out(out band.imgProductIcon)
            .Size(110)
            .Tappable()
            .Out(out band.btnProductIcon);
        var add = IconButton("btnAddProduct", Theme.Go, "plus", 110).Out(out band.btnAddProduct);
        var locked = Icon("lock", 110).Named("imgLockedIcon").Out(out band.imgLockedIcon);
        return Stack(
                arm.With(animator).Floating().Align(Align.Start, Align.Start),
                product.Floating().Align(Align.End, Align.End),
                add.Centered(),
                locked.Centered()
            )
            .On(Theme.Halo)
            .Height(PICTURE_HEIGHT);
    }
}
