using Marktide.Client.Business.Upgrade;
using Marktide.Client.Ui.Kit;
using static Marktide.Client.Ui.Kit.Views;

namespace Marktide.Client.Business.Factory;

internal static class FactoryInfoView
{
    [Template(FactoryInfoLayout.PATH)]
    internal static Node Build() =>
        Stack(BuildingLevelPanelView.Build()).Named(nameof(FactoryInfoLayout)).With(new FactoryInfoLayout());
}
