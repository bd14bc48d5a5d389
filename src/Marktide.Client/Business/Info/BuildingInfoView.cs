/*
 * Wraps the level panel in a named node whose BuildingInfoLayout controller binds the panel from
 * that same node.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class BuildingInfoView
{
    public const string PATH = "Gui/Shop/BuildingInfoLayout";

    [Template(PATH)]
    internal static Node Build() =>
        Stack(BuildingLevelPanelView.Build()).Named("BuildingInfoLayout").With(new BuildingInfoLayout());
}
