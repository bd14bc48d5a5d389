using Marktide.Client.City.Landscape;

namespace Marktide.Client.City.Map;

internal static class MapScene
{
    [Template("MapScene2d")]
    private static Node Build() =>
        new Node()
            .With(new Map2dActivity())
            .With(
                new Node("Camera").With(new Camera { Background = LandscapeView.Background }),
                new Node("Map").With(new MapController()),
                ScreenCanvas("FirstCanvas", CanvasOrder.Screen, Header(), Battle.Matchmaking.FightButton.Build()),
                new Node("MapDialogPanel").With(new DialogManager(DialogScenes.Map)),
                ScreenCanvas("HeaderAnimationManager", CanvasOrder.OverDialogs).With(new HeaderAnimationManager()),
                TutorialOverlayViews.Dimmer("bgTutorialPopupModule"),
                new Node("MainTutorialManager").With(new TutorialManager()),
                new Node("BattleTutorialManager").With(new TutorialManager())
            );

    private static Node Header() =>
        Row(
                20,
                Chip("builder", "tvBuilderCount").Named("BuilderBar").Tappable(),
                Chip("token", "tvToken").Named("TokenBar").Tappable(),
                Chip("money", "tvMoney").Named("MoneyBar").Tappable(),
                Chip("gem", "tvDiamond").Named("DiamondBar").Tappable()
            )
            .Named("TopBar")
            .Align(Align.End, Align.Start)
            .Pad(24)
            .With(new HeaderController());
}
