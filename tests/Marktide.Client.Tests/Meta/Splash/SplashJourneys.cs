/*
 * Checks the splash screen from first start to city, both with a server at hand and with one whose
 * address is not yet known. The loading bar serves as the measure of how far the start has come,
 * so the tests read it at set times. Accounts are created on the server for this device before the
 * client starts, because the login looks for them.
 */
namespace Marktide.Client.Tests.Meta.Splash;

public class SplashJourneys
{
    [Fact]
    public void AFirstStartLogsInFetchesADeckAndOpensTheCity() =>
        Journey.Play(
            game =>
            {
                game.Server.CreateAccount(Device.UniqueIdentifier);
                game.Start(language: null);
                game.ExpectText("textVersion", "v1.0.0");
                // Any of the 23 hints may be showing, so the text only has to be one of them.
                Assert.Contains(
                    game.Texts("textHintMessage").Single(),
                    Enumerable.Range(1, 23).Select(n => Terms.Get($"SPLASH_HINT_{n}"))
                );
                game.ExpectText("LoadingScreen", "Yükleniyor...");

                var bar = game.View<FlatProgressBar>("pbLoading");
                // The bar is read along the way: 30 after about 0.9 seconds, 80 a second later and
                // 100 after two more. The full bar still belongs to the splash scene; the map
                // follows within another 0.7 seconds.
                game.Wait(0.9f);
                Assert.Equal(30, bar.GetValue());
                game.Screenshot("splash-Turkish", afterSeconds: 1);
                Assert.Equal(80, bar.GetValue());
                game.Wait(2);
                Assert.Equal(100, bar.GetValue());
                Assert.Equal("SplashScene", Stage.SceneName);
                game.Wait(0.7f);
                Assert.Equal("MapScene2d", Stage.SceneName);

                Assert.Equal(8, PreferenceHelper.GetCurrentDeck().Count);
                // Cuts the stored deck to three cards on the client only. The second run must
                // still find 3, which shows that a stored deck is kept and not fetched anew.
                PreferenceHelper.SetCurrentDeck(PreferenceHelper.GetCurrentDeck()[..3]);
                // The push channel has opened although no token was stored at the start.
                game.Arrange(player => player.Profile.Gems = 77);
                game.ExpectText("tvDiamond", "77");
            },
            game =>
            {
                game.Start(Language.English);
                game.Screenshot("splash-English", afterSeconds: 2);
                game.WaitForMap();
                Assert.Equal(3, PreferenceHelper.GetCurrentDeck().Count);
                // The login token must not appear as readable text in the preferences file.
                Assert.DoesNotContain(
                    App.user.token!,
                    File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName))
                );
            }
        );

    [Fact]
    public void TheSplashScreenShowsWhileTheServerStartsAndLogsInOnceItIsUp() =>
        Journey.Play(game =>
        {
            game.Server.CreateAccount(Device.UniqueIdentifier);
            // The client gets a task for the address that is not finished yet, which stands for a
            // server still starting up.
            var starting = new TaskCompletionSource<Uri>();
            game.Start(starting.Task);
            // Five seconds is longer than a whole normal start takes, so still being on the splash
            // screen means that it is waiting for the address.
            game.Wait(5);
            Assert.Equal("SplashScene", Stage.SceneName);
            game.ExpectText("textVersion", "v1.0.0");
            // Nothing has been asked of the server: the login's reply would have moved the bar on.
            Assert.Equal(10, game.View<FlatProgressBar>("pbLoading").GetValue());
            Assert.False(game.IsShown("tvAlertTitle"));

            starting.SetResult(game.World.ClientAddress);
            game.WaitForMap();
            Assert.Equal(8, PreferenceHelper.GetCurrentDeck().Count);
        });
}
