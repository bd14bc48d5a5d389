/*
 * Builds the node trees of the delivery list and of a single delivery row. Build names its nodes
 * for CargoesLayout, which looks them up by those names, so a rename must be made in both. Item
 * instead writes its labels and button straight into the row's fields, and CargoesLayout makes
 * rows from ITEM_PATH as it needs them.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class CargoViews
{
    /// <summary>
    /// ReplaceLayout composes this same path from the folder and the type's name, so the last part
    /// must stay CargoesLayout.
    /// </summary>
    public const string PATH = "Gui/Shop/CargoesLayout";
    public const string ITEM_PATH = "Gui/Shop/CargoItemLayout";

    private const float ICON_SIZE = 110;

    [Template(PATH)]
    internal static Node Build()
    {
        var truck = Icon("Image/Tabs/cargo", 120);
        var road = Stack(truck.Floating().Align(Align.Start, Align.Center)).Height(130);
        // x runs from -200 at t = 0 to 1500 at t = 1, while the sine moves the truck up and down
        // by at most 4, a little over six times (40 / 2π).
        var moving = new Animator { InitialState = "Drive" }.Loop(
            "Drive",
            6f,
            t => truck.LocalPosition = new Vector3(-200 + 1700 * t, 4 * MathF.Sin(t * 40), 0)
        );
        // The animator sits on backgroundContainer, where CargoesLayout switches it on and off.
        // The empty state stays hidden until UpdateCargoDesign decides.
        return Stack(
                Column(
                    12,
                    road.Named("backgroundContainer").On(Theme.Well).Clipped().With(moving),
                    Scroll("svContent", Column(16).Named("listContainer").Pad(x: 4, y: 8)).Grow()
                ),
                EmptyState("imgCargoEmpty", "Image/Tabs/cargo", "CARGO_LAYOUT_EMPTY_STATE").Centered().Hidden()
            )
            .Named("CargoesLayout")
            .With(new CargoesLayout());
    }

    [Template(ITEM_PATH)]
    internal static Node Item()
    {
        // The row exists before its tree, because the out arguments below write into its fields.
        var row = new CargoItemLayout();
        var picture = Portrait("imgProduct", ICON_SIZE);
        var cost = Amount("money", "tvCost", Theme.Heading);
        row.imgProduct = picture.Require<Image>("imgProduct");
        row.tvCost = cost.Require<Label>("tvCost");
        return Row(
                24,
                picture,
                Column(
                        4,
                        Caption("SELLER_ITEM_COUNT", Theme.Note).Left(),
                        Text("tvCargoCount", Theme.Heading).Out(out row.tvCargoCount).Left()
                    )
                    .Width(170),
                Column(
                        4,
                        Caption("SELLER_ITEM_QUALITY_TEXT", Theme.Note).Left(),
                        Text("tvQuality", Theme.Heading).Out(out row.tvQuality).Left()
                    )
                    .Named("qualityContainer")
                    .Out(out row.qualityContainer)
                    .Width(170),
                Column(4, Caption("CARGO_ITEM_UNIT_COST", Theme.Note).Left(), cost).Width(220),
                FinishNow("FinishNow", isHorizontal: true).Out(out row.btnFinishNow).Grow()
            )
            .Named("CargoItemLayout")
            .On(Theme.Tile)
            .Pad(x: 22, y: 14)
            .With(row);
    }
}
