using Marktide.Client.Business.Upgrade;
using Marktide.Client.Ui.Dialogs;
using Marktide.Client.Ui.Kit;
using static Marktide.Client.Ui.Kit.Views;

namespace Marktide.Client.Business.Side;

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
