/*
 * Builds the popup for SideBuildingDialog from a title bar and the shared building level panel, at
 * a fixed width.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class SideBuildingDialogView
{
    private const float WIDTH = 1440;

    [PlacedDialog(typeof(SideBuildingDialog))]
    internal static Node Build() =>
        Popup(
            new SideBuildingDialog(),
            WIDTH,
            TitleBar("info", Text("tvTitle", Theme.Title)),
            BuildingLevelPanelView.Build().Pad(x: 16, y: 8)
        );
}
