/*
 * Builds the research tab and the row for one product. ResearchLayout finds listContainer and
 * emptyState by name, while the row's controls are written into the fields of ResearchItemLayout.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class ResearchViews
{
    public const string PATH = "Gui/Factory/ResearchLayout";
    public const string ITEM_PATH = "Gui/Factory/ResearchItemLayout";

    /// <summary>
    /// ResearchItemLayout searches upwards for the names ResearchLayout and svContent to find
    /// parents for its popups, so they must stay as they are there.
    /// </summary>
    [Template(PATH)]
    internal static Node Build() =>
        Stack(
                Scroll("svContent", Column(16).Named("listContainer")),
                EmptyState("emptyState", "Image/Tabs/research", "RESEARCH_EMPTY_STATE").Hidden()
            )
            .Named("ResearchLayout")
            .With(new ResearchLayout());

    [Template(ITEM_PATH)]
    internal static Node Item()
    {
        // Must exist before the row is built, because the Out calls assign its fields along the
        // way.
        var item = new ResearchItemLayout();
        return Row(
                24,
                Stack(Picture("imgProduct").Out(out item.imgProduct).Pad(14)).On(Theme.Halo).Size(120),
                Column(
                        10,
                        Row(
                            12,
                            Text("tvTitle", Theme.Heading).Out(out item.tvTitle).Left().Grow(),
                            Text("tvCurrentLevel", Theme.Strong).Out(out item.tvCurrentLevel).Right()
                        ),
                        FlatBar("pbQuality", Theme.Magic, height: 44).Out(out item.pbQuality)
                    )
                    .Grow(),
                StateButtonView.Build(new StateButton(), currency: "token").Out(out item.stateButton).Width(460)
            )
            .Named("ResearchItemLayout")
            .On(Theme.Tile)
            .Pad(x: 22, y: 12)
            .With(item);
    }
}
