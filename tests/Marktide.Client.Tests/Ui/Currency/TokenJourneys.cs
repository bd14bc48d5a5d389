/*
 * Follows a player who is short of tokens for a research upgrade. The first request leads from the
 * token popup to a gem purchase, which only fills up the tokens. The player must then ask a second
 * time, and that request spends them and starts the research. The token and gem counters are
 * checked after each step, and the server's figures at the end.
 */
using Marktide.Client.Tests.Business;
using Marktide.Server.Trade;

namespace Marktide.Client.Tests.Ui.Currency;

public class TokenJourneys
{
    [Fact]
    public void MissingTokensAreBoughtWithGemsAndThenThePlayerAsksAgain() =>
        Journey.Play(game =>
        {
            var price = GameUtils.GetRDUpgradeCost(1, 1);
            // The numbers below rest on this price: with 30 tokens in hand, 20 are missing.
            Assert.Equal(50, price);
            game.StartAtMap(
                player =>
                {
                    var factory = player.AddBuilding(BuildingType.FACTORY_FOOD);
                    player.OpenProduct(factory, 1);
                    (player.Profile.Tokens, player.Profile.Gems) = (30, 100);
                },
                Language.Turkish
            );
            game.OpenFactoryTab<ResearchLayout>(BuildingType.FACTORY_FOOD, "Gui/Factory/ResearchLayout");
            game.Tap("ResearchItemLayout/btnSetupUpgrade");
            game.ExpectText("TokenConfirmPopup/tvTokenAmount", "50");
            game.Screenshot("token-confirm-Turkish");
            game.Tap("TokenConfirmPopup/btnConfirm");

            game.ExpectShown("BuyWithGemConfirmPopup");
            Assert.Contains("20", game.Texts("BuyWithGemConfirmPopup/textMessage").Single());
            game.ExpectText("BuyWithGemConfirmPopup/textGemPrice", "35");
            game.Screenshot("token-short-Turkish");
            game.Tap("BuyWithGemConfirmPopup/btnConfirm");
            game.ExpectGone("BuyWithGemConfirmPopup");
            game.ExpectText("tvToken", "50");
            // The missing tokens cost 35 of the 100 gems.
            game.ExpectText("tvDiamond", "65");
            // Buying the tokens did not spend them.
            Assert.False(game.IsShown("ResearchItemLayout/FinishNow"));

            // Now the 50 tokens cover the price, so no gem popup comes between and the gems stay
            // at 65.
            game.Tap("ResearchItemLayout/btnSetupUpgrade");
            game.Tap("TokenConfirmPopup/btnConfirm");
            game.ExpectShown("ResearchItemLayout/FinishNow");
            game.ExpectText("tvToken", "0");
            Assert.Equal((0, 65), game.Read(player => (player.Profile.Tokens, player.Profile.Gems)));
        });
}
