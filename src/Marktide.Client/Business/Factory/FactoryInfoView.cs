namespace Marktide.Client.Business.Factory;

internal static class FactoryInfoView
{
    [Template(FactoryInfoLayout.PATH)]
    internal static Node Build() =>
        Stack(BuildingLevelPanelView.Build()).Named(nameof(FactoryInfoLayout)).With(new FactoryInfoLayout());
}
