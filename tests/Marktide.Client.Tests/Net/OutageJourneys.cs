/*
 * Plays a lost connection and a maintenance break from the player's side. Each journey starts a
 * game, stops its server or announces maintenance, and then checks which dialogs come and go and
 * which scene is showing. The seconds given to ExpectShown and ExpectGone are upper limits,
 * whereas Wait and Skip move on by a fixed amount.
 */
namespace Marktide.Client.Tests.Net;

public class OutageJourneys
{
    [Fact]
    public void AShortOutageIsReportedAndThenMendsItself() =>
        Journey.Play(game =>
        {
            game.StartAtMap(language: Language.Turkish);
            game.Server.Stop();
            game.Send(new GetMissionsRequest());
            game.ExpectShown("NoConnectionDialog", seconds: 1);
            game.ExpectText("Snackbar", LocalizedTerms.ERROR_MESSAGE_NO_CONNECTION);
            game.Screenshot("outage-Turkish", afterSeconds: 1.1f);

            game.Server.Restart();
            game.Wait(2.5f);
            // The message is still there 2.5 seconds after the restart, then must go within
            // another 1.5.
            Assert.True(game.IsShown("Snackbar"));
            game.ExpectGone("Snackbar", seconds: 1.5f);
            game.ExpectGone("NoConnectionDialog", seconds: 3);
            Assert.True(game.Send(new GetMissionsRequest()).success);
        });

    [Fact]
    public void BackSetsTheOfferedRestartAsideAndTheCityGoesOn() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            game.Server.Stop();
            // The limit covers both stages of an outage: up to 7 seconds for the dialog and 10.5
            // more for its button, which the long outage test checks one by one.
            game.ExpectShown("NoConnectionDialog/btnRetry", seconds: 17.5f);
            game.Server.Restart();
            // Escape only closes the dialog: neither a quit nor a change of scene may follow.
            game.Escape();
            game.ExpectGone("NoConnectionDialog");
            Assert.False(Stage.IsQuitRequested);
            Assert.Equal("MapScene2d", Stage.SceneName);
            Assert.True(game.Send(new GetMissionsRequest()).success);
        });

    [Fact]
    public void MaintenanceCountsDownOnTheSplashScreen() =>
        Journey.Play(game =>
        {
            game.Server.MaintenanceUntil = game.World.Clock.GetUtcNow().AddMinutes(10);
            game.Start();
            game.ExpectText("MaintenanceDialog", DateUtils.GetTimeString(600).Trim());
            // 600 seconds announced less 90 skipped leaves the 510 expected next.
            game.Skip(90);
            game.ExpectText("MaintenanceDialog", DateUtils.GetTimeString(510).Trim());
            game.Screenshot("maintenance");
            Assert.Empty(game.Server.Connections);
        });

    [Fact]
    public void ALongOutageOffersARetryAndTheConnectionComingBackStillClosesIt() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            game.Server.Stop();
            game.ExpectShown("NoConnectionDialog", seconds: 7);
            // The dialog first comes without the button, which is offered only if the outage goes
            // on.
            Assert.False(game.IsShown("NoConnectionDialog/btnRetry"));
            game.ExpectShown("NoConnectionDialog/btnRetry", seconds: 10.5f);

            // A tap beside it leaves it be; the connection coming back, however late, closes it.
            game.TapAt(new Vector2(Screen.Width * 0.02f, Screen.Height * 0.5f));
            Assert.True(game.IsShown("NoConnectionDialog/btnRetry"));
            game.Screenshot("outage-retry");
            game.Wait(20);
            game.Server.Restart();
            game.ExpectGone("NoConnectionDialog", seconds: 7);
            Assert.Equal("MapScene2d", Stage.SceneName);
            Assert.True(game.Send(new GetMissionsRequest()).success);
        });

    [Fact]
    public void InTheCityTheRetryStartsTheGameAgainThroughTheSplash() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            game.Server.Stop();
            game.ExpectShown("NoConnectionDialog/btnRetry", seconds: 17.5f);
            game.Tap("NoConnectionDialog/btnRetry");
            Assert.False(game.IsShown("NoConnectionDialog"));
            // The server is still stopped here, so the splash must be reached without a
            // connection.
            game.WaitUntil(() => Stage.SceneName == "SplashScene");
        });
}
