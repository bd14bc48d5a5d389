using Marktide.Client.Business.Bands;
using Marktide.Client.Business.Materials;
using Marktide.Client.Business.Sales;
using Marktide.Server.Fixtures;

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
            game.Screenshot("factory-materials-bought");
        });
}
