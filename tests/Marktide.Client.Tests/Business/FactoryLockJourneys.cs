/*
 * Checks that the factory dialog shows only what fits the factory's present state. One journey
 * upgrades a factory and expects its working tabs to be locked until the new level comes. The
 * other opens two factories one after the other in the same dialog and expects no line of the
 * first to show in the second, not even after a late reply.
 */
namespace Marktide.Client.Tests.Business;

public class FactoryLockJourneys
{
    private const string DIALOG = "FactoryDialog";

    [Fact]
    public void AnUpgradingFactoryOffersOnlyItsInfoUntilTheNewLevelComes() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                player.SetHeadquartersLevel(2);
                var factory = player.AddBuilding(BuildingType.FACTORY_FOOD);
                player.RunBand(factory, 1);
                player.Profile.Money = 50_000;
            });
            game.TapOnMap(BuildingType.FACTORY_FOOD, DIALOG);
            game.Tap($"{DIALOG}/btnTabInfo");
            game.Tap($"{DIALOG}/FactoryInfoLayout/btnSetupUpgrade");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectGone("UpgradePopup");
            game.ExpectShown($"{DIALOG}/FinishNow");
            // The same four tabs are checked twice, disabled during the upgrade and enabled after
            // it. The info tab is left out because it stays open to the player.
            string[] locked = ["btnTabProduction", "btnTabStorage", "btnTabResearch", "btnTabCargo"];
            Assert.All(locked, tab => Assert.False(game.View<DefaultButton>($"{DIALOG}/{tab}").IsEnable()));
            Assert.False(game.IsShown($"{DIALOG}/productionDurationContainer"));
            game.Screenshot("factory-upgrading");

            // The first rise takes a few minutes.
            game.Skip(300);
            // No tap leads here: when the upgrade ends, the dialog goes from the info tab back to
            // production by itself.
            game.ExpectShown($"{DIALOG}/ProductionBandItemLayout");
            Assert.All(locked, tab => Assert.True(game.View<DefaultButton>($"{DIALOG}/{tab}").IsEnable()));
            game.ExpectText($"{DIALOG}/tvTitle", "PRODUCTION");
        });

    [Fact]
    public void ASecondFactoryShowsNoneOfTheFirstOnesLines() =>
        Journey.Play(game =>
        {
            // Kept outside the arranging step because the id is known only once the factory is
            // added, and the late request further down needs it.
            var foodId = 0;
            game.StartAtMap(player =>
            {
                var food = player.AddBuilding(BuildingType.FACTORY_FOOD);
                player.RunBand(food, 1);
                player.AddBuilding(BuildingType.FACTORY_CLOTH);
                foodId = food.Id;
            });
            game.TapOnMap(BuildingType.FACTORY_FOOD, DIALOG);
            // Makes sure that the first factory's line did show a product, or its absence in the
            // second would prove nothing.
            Assert.NotNull(game.View<ProductionBandItemLayout>($"{DIALOG}/ProductionBandItemLayout").Band!.productId);
            game.Tap($"{DIALOG}/btnClose");
            game.ExpectGone(DIALOG);

            // Both factories use the same dialog, so rows left over from the first would turn up
            // here.
            game.TapOnMap(BuildingType.FACTORY_CLOTH, DIALOG);
            var bands = game.Views($"{DIALOG}/ProductionBandItemLayout")
                .Select(view => view.Require<ProductionBandItemLayout>());
            Assert.All(bands, band => Assert.Null(band.Band!.productId));
            // A late reply about the first factory changes nothing here.
            Assert.True(game.Send(new GetProductionsRequest(foodId)).success);
            // The rows are fetched again because the reply could have replaced them, and the
            // earlier ones would not show that.
            bands = game.Views($"{DIALOG}/ProductionBandItemLayout")
                .Select(view => view.Require<ProductionBandItemLayout>());
            Assert.All(bands, band => Assert.Null(band.Band!.productId));
        });
}
