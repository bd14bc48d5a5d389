using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class MissionsView
{
    [PlacedDialog(typeof(MissionsDialog))]
    internal static Node Build() =>
        Popup(
            new MissionsDialog(),
            1400,
            TitleBar("missions", Caption("MISSIONS_DIALOG_TITLE", Theme.Title)),
            Scroll("listContainer", Column(14)).Height(700)
        );

    [Template(MissionListItemLayout.PATH)]
    internal static Node Item() =>
        Stack(
                Stack().Named("imgBackground").On(Theme.Tile).Floating(),
                Row(
                        20,
                        Stack(Icon("Image/Ui/missions", 72).Named("imgTick"), Picture("imgBadge").Size(72).Hidden())
                            .Size(80),
                        Column(8, Text("tvTitle", Theme.Strong).Left().Height(44), FlatBar("progressBar", Theme.Go, 40))
                            .Grow(),
                        Amount("gem", "tvDiamond", Theme.Heading).Named("imgDiamond").Width(130),
                        TextButton("btnTakeReward", Theme.Go, "GENERAL_CLAIM").Width(200)
                    )
                    .Pad(x: 22, y: 14)
            )
            .Height(130)
            .With(new MissionListItemLayout());
}
