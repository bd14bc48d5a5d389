using Marktide.Client.Business.Upgrade;
using Marktide.Client.Ui.Kit;
using static Marktide.Client.Ui.Kit.Views;

namespace Marktide.Client.Business.Info;

internal static class BuildingInfoView
{
    public const string PATH = "Gui/Shop/BuildingInfoLayout";

    [Template(PATH)]
    internal static Node Build() =>
        Stack(BuildingLevelPanelView.Build()).Named("BuildingInfoLayout").With(new BuildingInfoLayout());
}
