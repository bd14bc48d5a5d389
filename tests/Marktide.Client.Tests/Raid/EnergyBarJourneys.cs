/*
 * Presses the energy bar's refill button at zero energy, first with five gems and then with four.
 * Five are spent to fill the bar, which hides the countdown and disables the button, while four
 * open the coin market instead.
 */
namespace Marktide.Client.Tests.Raid;

public class EnergyBarJourneys
{
    [Fact]
    public void FiveGemsRefillTheEnergyAndFewerOpenTheStore() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                (player.Profile.Gems, player.Profile.LastEnergy) = (5, 0);
                // With the last use set to now, nearly the whole quarter hour is still to run, so
                // the countdown reads 14 minutes and some seconds.
                player.Profile.LastEnergyUse = player.Now;
            });
            EnergyBar.Build().SetParent(Map2dActivity.sFirstCanvas.Node);
            var max = App.user.GetMaxEnergy();
            game.ExpectText("tvEnergyCount", $"0/{max}");
            // A point comes each quarter of an hour; the game took some seconds to start.
            Assert.StartsWith("14:", game.View<Label>("tvAttackTime").Text);

            game.Tap("btnRefill");
            game.ExpectText("tvEnergyCount", $"{max}/{max}");
            game.ExpectText("tvDiamond", "0");
            Assert.False(game.IsShown("tvAttackTime"));
            Assert.False(game.View<DefaultButton>("btnRefill").IsEnable());

            game.Arrange(player => (player.Profile.Gems, player.Profile.LastEnergy) = (4, 0));
            game.ExpectText("tvDiamond", "4");
            // The client holds its own energy figure, which must drop from full before the button
            // can be pressed again.
            App.user.lastEnergy = 0;
            game.Wait(0.1f);
            game.Tap("btnRefill");
            game.ExpectShown("CoinMarketDialog");
        });
}
