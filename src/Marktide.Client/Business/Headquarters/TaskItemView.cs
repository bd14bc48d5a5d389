/*
 * Lays out one requirement tile: the picture with a level pill at its top left, the building's
 * name, and the count in a pill below. TaskItemLayout looks these views up by node name in
 * BindViews, so a name changed here must change there too. It hides the level by switching off the
 * label's parent, so tvMinLevel needs a pill of its own.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class TaskItemView
{
    public const string PATH = "Gui/BuildingInfo/TaskItemLayout";

    [Template(PATH)]
    internal static Node Build() =>
        Column(
                6,
                Stack(
                        Picture("imgBuilding"),
                        Stack(Text("tvMinLevel", Theme.LoudSmall))
                            .On(Theme.Pill)
                            .Tint(Theme.Accent)
                            .Pad(x: 12, y: 2)
                            .Height(40)
                            .Floating()
                            .Align(Align.Start, Align.Start)
                    )
                    // Small enough that a row of them shows whole under the dialog's header.
                    .Size(124),
                Text("tvBuildingName", Theme.Note),
                Stack(Text("tvAmount", Theme.Loud))
                    .On(Theme.Pill)
                    .Tint(Theme.Danger)
                    .Pad(x: 18, y: 2)
                    .Height(44)
                    .Centered()
            )
            .On(Theme.Tile)
            .Pad(10)
            .Width(220)
            .Named("TaskItemLayout")
            .With(new TaskItemLayout());
}
