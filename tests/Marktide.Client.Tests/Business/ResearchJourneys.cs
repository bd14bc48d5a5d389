/*
 * Follows one research step of a food factory's product from its price through the running timer
 * to the raised level. The expected cost and time come from the same GameUtils functions for
 * product and level arguments of 1, so the journey checks that the screen, the tokens and the
 * timer agree with them rather than fixed figures.
 */
using Marktide.Server.Trade;

namespace Marktide.Client.Tests.Business;

public class ResearchJourneys
{
    [Fact]
    public void AStepCostsTokensCountsDownAndRaisesTheQuality() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                var factory = player.AddBuilding(BuildingType.FACTORY_FOOD);
                player.OpenProduct(factory, 1);
            });
            game.OpenFactoryTab<ResearchLayout>(BuildingType.FACTORY_FOOD, "Gui/Factory/ResearchLayout");
            var item = game.View("ResearchLayout/ResearchItemLayout");
            var price = GameUtils.GetRDUpgradeCost(1, 1);
            game.ExpectText("ResearchItemLayout/tvSetupUpgradePrice", price.ToString());
            Assert.Contains("Lv. 0", game.Texts(item));
            game.Screenshot("research");

            game.Tap("ResearchItemLayout/btnSetupUpgrade");
            game.Tap("TokenConfirmPopup/btnConfirm");
            game.ExpectShown("ResearchItemLayout/FinishNow");
            game.ExpectText("TopBar/tvToken", (100 - price).ToString());
            game.Screenshot("research-running");

            // One second beyond the research time makes sure that the timer has run out.
            game.Wait(GameUtils.GetRDUpgradeTime(1, 1) + 1, frameLength: 0.5f);
            game.ExpectText("ResearchItemLayout/tvCurrentLevel", "Lv. 1");
            Assert.Equal(1, game.View<FlatProgressBar>("ResearchItemLayout/pbQuality").GetValue());
            // An open finish-now popup reports the same end again, which must not give a second level.
            game.View<ResearchItemLayout>("ResearchItemLayout").OnTimerFinished();
            game.ExpectText("ResearchItemLayout/tvCurrentLevel", "Lv. 1");
        });
}
