/*
 * Builds the node tree for the factory tab's path: the shared level panel with a FactoryInfoLayout
 * attached to drive it.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class FactoryInfoView
{
    [Template(FactoryInfoLayout.PATH)]
    internal static Node Build() =>
        Stack(BuildingLevelPanelView.Build()).Named(nameof(FactoryInfoLayout)).With(new FactoryInfoLayout());
}
