using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class SplashScene
{
    private const string BACKGROUND = "Image/Splash/background_1";

    /// <summary>
    /// Has the background baked in the background, at the size at which it covers the window, while the rest of the
    /// screen is built and the first frame made: drawing its town takes that frame longest of all.
    /// </summary>
    private static void BakeBackgroundAhead()
    {
        if (Resources.Sprite(BACKGROUND) is { } background)
            Sprite.BakeAllAhead([
                (background, Math.Max(Screen.Width / background.Size.X, Screen.Height / background.Size.Y)),
            ]);
    }

    [Template("SplashScene")]
    internal static Node Build()
    {
        BakeBackgroundAhead();
        return new Node()
            .With(new SplashActivity())
            .With([.. Services(), LoadingScreen(), new Node("Dialogs").With(new DialogManager(DialogScenes.Splash))]);
    }

    // Each of these moves out of the scene when it is created, and stays for the whole run.
    private static IEnumerable<Node> Services() =>
        new Component[]
        {
            new App(),
            new ScenesManager(),
            new AudioManager(),
            new GameSocketManager(),
            new IAPManager(),
            new NTPDateManager(ProjectSettings.NTP_HOST),
            new MainThread(),
            new BackgroundThread(),
            new LogManager(),
            new GeocoderManager(),
            new Battle.BattleRoomManager(),
        }.Select(service => new Node(service.GetType().Name).With(service));

    private static Node LoadingScreen()
    {
        var background = Picture("imgBg", BACKGROUND);
        background.Require<Image>().Fit = ImageFit.Cover;
        return ScreenCanvas(
            "LoadingScreen",
            CanvasOrder.Screen,
            background,
            // The margins centre the logo once the activity has scaled and shifted it.
            Picture("imgLogo", "Image/Splash/logo")
                .Size(620, 262)
                .Align(Align.Center, Align.Start)
                .Margin(top: 110, right: 190),
            Column(
                    16,
                    Text("textHintMessage", Theme.Light).Wrap().Height(84),
                    Stack(FlatBar("pbLoading", Theme.Accent, height: 52), Caption("SPLASH_LOADING", Theme.Loud))
                )
                .On(Theme.Glass)
                .Pad(new Insets(40, 20, 40, 32))
                .Width(1240)
                .Align(Align.Center, Align.End)
                .Margin(bottom: 44),
            Text("textVersion", Theme.LoudSmall).Align(Align.End, Align.End).Margin(right: 28, bottom: 20)
        );
    }
}
