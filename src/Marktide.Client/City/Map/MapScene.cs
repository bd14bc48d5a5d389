using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.City;

internal static class MapScene
{
    /// <summary>Wider than the city, so that a pan that starts beside it still finds the ground.</summary>
    private const float GROUND_SIZE = 400;

    /// <summary>Close enough that the town's buildings fill the window; the player zooms out to see the fields.</summary>
    private const float START_SIZE = 12;

    [Template("MapScene2d")]
    internal static Node Build() =>
        new Node()
            .With(new Map2dActivity())
            .With(
                CameraBoundScript.Build(),
                MapCamera(),
                LandscapeView.Build(),
                new Node("GroundCollider") { LocalPosition = new(25, 0, 25) }.With(
                    new GroundTarget(CameraManager.GROUND_LAYER, new(GROUND_SIZE, GROUND_SIZE))
                ),
                Navigation(),
                MapRaid.Parts.Ground(),
                new Node("Map")
                    .With(new GroundManager())
                    .With(new TemplateManager())
                    .With(new MainUITemplateManager())
                    .With(new MapController())
                    .With(new Node("BuildingContainer")),
                MapPopulationView.Build(),
                ScreenCanvas(
                    "FirstCanvas",
                    CanvasOrder.Screen,
                    [
                        MapGradients.Top(),
                        MapGradients.Bottom(),
                        HeaderView.Build(),
                        MapButtonsView.Build(),
                        UnderAttackView.Build(),
                        .. MapRaid.Parts.ScreenViews(),
                    ]
                ),
                new Node("MapDialogPanel").With(new DialogManager(DialogScenes.Map)),
                // Over the dialogs, so that one that closes as the clouds come in closes behind them.
                ScreenCanvas("CurtainCanvas", CanvasOrder.Curtain, CloudCurtain.Build()),
                ScreenCanvas("HeaderAnimationManager", CanvasOrder.OverDialogs).With(new HeaderAnimationManager()),
                TutorialOverlayViews.Dimmer("bgTutorialPopupModule"),
                new Node("MainTutorialManager").With(MainTutorials.Main()),
                new Node("BattleTutorialManager").With(MainTutorials.Battle())
            );

    private static Node MapCamera() =>
        new Node("Camera")
        {
            // Over the town's centre, where the centre focus looks.
            LocalPosition = new(-14, CameraManager.HEIGHT, -14),
            LocalRotation = Rotations.Euler(45, 45, 0),
        }
            .With(new Camera { Background = LandscapeView.Background, Size = START_SIZE })
            .With(new CameraManager());

    // The graph covers every road and the highway where the cars come in.
    private static Node Navigation() => new Node("Navigation").With(new NavGrid(-8, -14, 100, 76));
}
