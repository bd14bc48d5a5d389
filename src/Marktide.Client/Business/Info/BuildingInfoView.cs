namespace Marktide.Client.Business.Info;

internal static class BuildingInfoView
{
    public const string PATH = "Gui/Shop/BuildingInfoLayout";

    [Template(PATH)]
    internal static Node Build() =>
        Stack(BuildingLevelPanelView.Build()).Named("BuildingInfoLayout").With(new BuildingInfoLayout());
}
