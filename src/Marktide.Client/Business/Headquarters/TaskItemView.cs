namespace Marktide.Client.Business.Headquarters;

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
                    .Size(170),
                Text("tvBuildingName", Theme.Note),
                Stack(Text("tvAmount", Theme.Loud))
                    .On(Theme.Pill)
                    .Tint(Theme.Danger)
                    .Pad(x: 18, y: 2)
                    .Height(50)
                    .Centered()
            )
            .On(Theme.Tile)
            .Pad(14)
            .Width(220)
            .Named("TaskItemLayout")
            .With(new TaskItemLayout());
}
