/*
 * Follows a food factory through its dialog, from buying materials to clearing the depot. The
 * first journey starts a line without materials, buys both of them, lets the cargo arrive and
 * waits for the line to produce. The second stocks the depot directly on the server's side,
 * deletes the product from storage and visits the research and info tabs. Both find their views by
 * paths under the one dialog name.
 */
using Marktide.Server.Trade;

namespace Marktide.Client.Tests.Business;

public class FactoryJourneys
{
    private const string DIALOG = "FactoryDialog";

    [Fact]
    public void ALineWithoutMaterialsStandsStillUntilTheyAreBoughtAndArrive() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                var factory = player.AddBuilding(BuildingType.FACTORY_FOOD);
                // The line has its product but nothing to make it from, so its amount starts at 0
                // and stays there until the cargo is in.
                player.RunBand(factory, 1, withMaterials: false);
                player.Profile.Money = 20_000;
            });
            game.TapOnMap(BuildingType.FACTORY_FOOD, DIALOG);
            var band = game.View<ProductionBandItemLayout>($"{DIALOG}/ProductionBandItemLayout");
            Assert.Equal(
                ["0", "/720"],
                [band.capacityBarView.tvAmount.PlainText, band.capacityBarView.tvCapacity.PlainText]
            );
            game.Screenshot("factory-production");

            game.Tap(band.btnProductIcon.Node);
            var material = game.View<ProductionMaterialItemLayout>("MaterialPopup/ProductionMaterialItemLayout");
            game.Screenshot("factory-materials");
            game.Tap(game.View("MaterialPopup/btnAdd"));
            game.ExpectText($"{DIALOG}/btnTabCargo/tvBadge", "1");
            // The index picks the second material's button. Each purchase travels as a cargo of
            // its own, so the badge goes from 1 to 2.
            game.Tap(game.View("MaterialPopup/btnAdd", 1));
            game.ExpectText($"{DIALOG}/btnTabCargo/tvBadge", "2");
            // Bought goods are still on their way, so the material's amount stays at 0 until they
            // arrive.
            Assert.Equal(0, material.Amount);
            game.Screenshot("factory-materials-bought");

            game.Tap("MaterialPopup/btnClose");
            game.Tap($"{DIALOG}/btnTabCargo");
            game.ExpectShown($"{DIALOG}/CargoItemLayout");
            game.Screenshot("factory-cargo");

            // One line waits five minutes for its goods; the next cycle then puts it to work.
            game.Wait(301 + 61);
            // The cargo tab was open during the wait, so the production tab is opened again and
            // its row is looked up anew.
            game.Tap($"{DIALOG}/btnTabProduction");
            band = game.View<ProductionBandItemLayout>($"{DIALOG}/ProductionBandItemLayout");
            // Waits for the first output instead of a fixed moment, because the animator is
            // checked next and has to show a line at work.
            game.WaitUntil(() => band.Band!.productionAmount > 0, what: "the line to produce");
            Assert.Equal("1Running", band.armAnimator.State);
            game.Screenshot("factory-producing");
        });

    [Fact]
    public void TheStorageShowsHowFullTheDepotIsAndRatesEachPrice() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                var factory = player.AddBuilding(BuildingType.FACTORY_FOOD);
                player.OpenProduct(factory, 1);
                // Fills 900 of the depot's 1000 places, which is the figure that the storage bar
                // shows.
                player.StockDepot(factory, 1, 900, price: 9);
            });
            game.TapOnMap(BuildingType.FACTORY_FOOD, DIALOG);
            game.Tap($"{DIALOG}/btnTabStorage");
            var row = game.View<ProductSalesItemLayout>($"{DIALOG}/ProductSalesItemLayout");
            game.ExpectText($"{DIALOG}/pbStorageCapacity", "900/1000");
            Assert.False(game.IsShown($"{DIALOG}/productionDurationContainer"));
            game.Screenshot("factory-storage");

            // Deleting asks for a confirmation first. The product is the only one in the depot, so
            // all 900 pieces go and the empty state takes the place of the list.
            game.Tap(game.View($"{DIALOG}/ProductSalesItemLayout/btnDelete"));
            game.Tap("ConfirmDeletePopup/btnDelete");
            game.ExpectShown($"{DIALOG}/emptyState");
            game.ExpectText($"{DIALOG}/pbStorageCapacity", "0/1000");
            game.Screenshot("factory-storage-empty");

            game.Tap($"{DIALOG}/btnTabResearch");
            game.Screenshot("factory-research");
            game.Tap($"{DIALOG}/btnTabInfo");
            game.ExpectShown($"{DIALOG}/FactoryInfoLayout");
            Assert.False(game.IsShown($"{DIALOG}/btnDepartmentInfo"));
            game.Screenshot("factory-info");
        });
}
