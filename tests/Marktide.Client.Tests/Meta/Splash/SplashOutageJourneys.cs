/*
 * Checks what the splash screen says when the start fails: no server, a refused login, or a server
 * that reports itself unavailable. Each case must show its own message, because the player can do
 * something different about each. The outage is set up before the client starts, since the login
 * is part of the start.
 */
using Marktide.Client.Tests.Net;

namespace Marktide.Client.Tests.Meta.Splash;

public class SplashOutageJourneys
{
    [Fact]
    public void WithoutAServerTheSplashOffersOneRestart() =>
        Journey.Play(game =>
        {
            game.Server.Stop();
            game.Start();
            game.ExpectText("tvAlertTitle", LocalizedTerms.NO_CONNECTION_DIALOG_TITLE);
            game.Wait(3);
            // After three more seconds there must still be one alert, so further failed attempts
            // do not stack new ones on top.
            Assert.Single(game.Views("tvAlertTitle"));
            game.Screenshot("splash-no-connection");

            // The server has to be back before the button is tapped, because the tap starts the
            // login again.
            game.Server.Restart();
            game.Tap("btnAlertConfirm");
            game.WaitForMap();
            Assert.False(game.IsShown("tvAlertTitle"));
        });

    [Theory]
    [InlineData(Language.English, "Something went wrong. Please try again.")]
    [InlineData(Language.Turkish, "Bir şeyler ters gitti. Lütfen tekrar dene.")]
    public void ARefusedLoginSaysWhyAndNotThatThereIsNoConnection(Language language, string reason) =>
        Journey.Play(game =>
        {
            // The server takes no device name of this length.
            Device.GetPrivateFile("device").Write(new string('d', 300));
            game.Start(language);
            game.ExpectText("tvAlertMessage", reason);
            Assert.NotEqual(LocalizedTerms.NO_CONNECTION_DIALOG_TITLE, game.Texts("tvAlertTitle").Single());
            game.Screenshot($"splash-login-refused-{language}");
        });

    [Fact]
    public void AnUnavailableServerMeansAnHourOfMaintenanceThatARestartCarriesOn()
    {
        // Lives outside both runs so that the restarted client meets the same unavailable server
        // at the same address.
        using var front = new UnavailableServer();
        var address = front.Address;
        Journey.Play(
            game =>
            {
                game.Start(server: address);
                game.ExpectText("MaintenanceDialog", DateUtils.GetTimeString(3600).Trim());
                game.Screenshot("maintenance-unavailable");
                // Ten minutes pass before the restart. The second run must show 3600 - 600 = 3000
                // seconds left and not begin a new hour.
                game.Skip(600);
            },
            game =>
            {
                game.Start(Language.Turkish, server: address);
                game.ExpectText("MaintenanceDialog", DateUtils.GetTimeString(3000).Trim());
                game.Screenshot("maintenance-unavailable-Turkish");
            }
        );
    }
}
