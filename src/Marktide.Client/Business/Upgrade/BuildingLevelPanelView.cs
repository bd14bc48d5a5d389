/*
 * Builds the nodes that BuildingLevelPanel then looks up by name, so a name changed here must
 * change there too. Picture, level and state button stand on the left; the description and an
 * empty column, which the panel fills with property rows, take the remaining width.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class BuildingLevelPanelView
{
    /// <summary>
    /// Also the state button's width; at 360 or more it keeps its arrow and lock icons.
    /// </summary>
    private const float SIDE_WIDTH = 420;

    /// <summary>The body of a building's dialog or tab, and the views of a <see cref="BuildingLevelPanel"/>.</summary>
    public static Node Build() =>
        Row(
                36,
                Column(
                        14,
                        Stack(Picture("imgBusinessType")).On(Theme.Halo).Size(320).Pad(28),
                        Text("tvBusinessLevel", Theme.Heading),
                        Text("tvBusinessQuality", Theme.Note).Hidden(),
                        StateButtonView.Build(new StateButton(), SIDE_WIDTH)
                    )
                    .Width(SIDE_WIDTH),
                Column(
                        16,
                        Stack(Text("tvInfoDesc", Theme.Body).Wrap().Left()).On(Theme.Well).Pad(x: 24, y: 16),
                        Column(12).Named("propsContainer")
                    )
                    .Grow()
            )
            .Named("infoContainer");
}
