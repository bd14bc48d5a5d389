/*
 * Opens the upgrade popup directly on a production line and checks the name, price and hourly
 * output that it shows, then upgrades the line for a player who has no builders. The line comes
 * from the server's reply, so its id finds the same line in the player's state at the end.
 */
using Marktide.Server.Factories;

namespace Marktide.Client.Tests.Business;

public class BandUpgradeJourneys
{
    [Fact]
    public void ABandShowsItsOutputAnHourAndNeedsNoBuilder() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                // The 5,000 in cash covers the price of 2.5K, and the zero builders make the
                // upgrade at the end prove that none is needed.
                player.RunBand(player.AddBuilding(BuildingType.FACTORY_FOOD, level: 2), productId: 1);
                (player.Profile.Money, player.Profile.Builders) = (5_000, 0);
            });
            game.Settle();
            // The clouds part before the player can open anything.
            game.Wait(CloudCurtain.DURATION + 0.2f);
            var factory = MapController.sBuildings.First(building =>
                building.buildingType == BuildingType.FACTORY_FOOD
            );
            // No tap opens the factory's dialog here, so its static factory is set by hand before
            // the popup opens.
            FactoryDialog.sFactoryBuilding = factory;
            var band = game.Send(new GetProductionsRequest(factory.id)).GetData<ProductionData>()!.slots[0];
            UpgradePopup.OpenDialog(band, null);
            game.ExpectText("UpgradePopup/tvName", "Production Line");
            game.ExpectText("UpgradePopup/tvUpgradePrice", "2.5K");
            // Scores of 2 and 4 make 720 and 1440 of a product that takes 10 a piece.
            game.ExpectText("UpgradePopup/propertyContainer", "720+720");
            game.Screenshot("band-upgrade");

            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectGone("UpgradePopup");
            Assert.True(game.Read(player => player.Factories.Bands.Single(each => each.Id == band.id).BeingUpgraded));
        });
}
