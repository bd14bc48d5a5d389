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
            Assert.True(game.IsShown("Snackbar"));
            game.ExpectGone("Snackbar", seconds: 1.5f);
            game.ExpectGone("NoConnectionDialog", seconds: 3);
            Assert.True(game.Send(new GetMissionsRequest()).success);
        });

    [Fact]
    public void MaintenanceCountsDownOnTheSplashScreen() =>
        Journey.Play(game =>
        {
            game.Server.MaintenanceUntil = game.World.Clock.GetUtcNow().AddMinutes(10);
            game.Start();
            game.ExpectText("MaintenanceDialog", DateUtils.GetTimeString(600).Trim());
            game.Skip(90);
            game.ExpectText("MaintenanceDialog", DateUtils.GetTimeString(510).Trim());
            game.Screenshot("maintenance");
            Assert.Empty(game.Server.Connections);
        });

    [Fact]
    public void ALongOutageOffersOnlyARestartWhichGoesThroughTheSplash() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            game.Server.Stop();
            game.ExpectShown("NoConnectionDialog", seconds: 7);
            Assert.False(game.IsShown("NoConnectionDialog/btnRetry"));
            game.ExpectShown("NoConnectionDialog/btnRetry", seconds: 10.5f);

            // Only the retry may close it, and the connection coming back leaves it be.
            game.Escape();
            game.Server.Restart();
            game.Wait(6);
            Assert.True(game.IsShown("NoConnectionDialog/btnRetry"));
            game.Screenshot("outage-retry");

            game.Tap("NoConnectionDialog/btnRetry");
            game.WaitUntil(() => Stage.SceneName == "SplashScene");
            game.WaitForMap();
            Assert.False(game.IsShown("NoConnectionDialog"));
        });
}
