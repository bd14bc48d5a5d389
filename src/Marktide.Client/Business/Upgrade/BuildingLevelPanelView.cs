namespace Marktide.Client.Business.Upgrade;

internal static class BuildingLevelPanelView
{
    /// <summary>The body of a building's dialog or tab, and the views of a <see cref="BuildingLevelPanel"/>.</summary>
    public static Node Build() =>
        Row(
                36,
                Column(
                        14,
                        Stack(Picture("imgBusinessType")).On(Theme.Halo).Size(360).Pad(30),
                        Text("tvBusinessLevel", Theme.Heading),
                        Text("tvBusinessQuality", Theme.Note).Hidden()
                    )
                    .Width(380),
                Column(
                        20,
                        Stack(Text("tvInfoDesc", Theme.Body).Wrap().Left()).On(Theme.Well).Pad(x: 24, y: 16),
                        Column(14).Named("propsContainer"),
                        Spacer(),
                        StateButtonView.Build(new StateButton())
                    )
                    .Grow()
            )
            .Named("infoContainer");
}
