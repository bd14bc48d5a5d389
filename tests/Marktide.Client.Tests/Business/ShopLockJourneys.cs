using Marktide.Server.Fixtures;
using Marktide.Server.Raids;

namespace Marktide.Client.Tests.Business;

public class ShopLockJourneys
{
    private const string DIALOG = "ShopDetailDialog";

    [Fact]
    public void ARaidedShopOffersOnlyItsInfoAndGivesItsTabsBackOnceRepaired() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => Looting.Wreck(player, player.Building(BuildingType.MARKET), repairSeconds: 120));
            game.TapOnMap(BuildingType.MARKET, DIALOG);
            game.ExpectShown($"{DIALOG}/BuildingInfoLayout");
            string[] locked = ["btnTabSlot", "btnTabCargo", "btnTabEmployee", "btnTabAdvertisement"];
            Assert.All(locked, tab => Assert.False(game.View<DefaultButton>($"{DIALOG}/{tab}").IsEnable()));
            // The analysis is open to a raided shop as well.
            game.Tap($"{DIALOG}/btnAnalysis");
            game.ExpectShown("ProductSelectionPopup/ProductTypeItemLayout");
            game.Screenshot("shop-raided");
            game.Tap("ProductSelectionPopup/btnClose");
            game.ExpectGone("ProductSelectionPopup");

            // No level changes with the repair, yet the tabs come back.
            game.Skip(121);
            game.WaitUntil(
                () => game.View<DefaultButton>($"{DIALOG}/btnTabSlot").IsEnable(),
                what: "the shelves to open"
            );
            game.ExpectShown($"{DIALOG}/SlotsLayout");
        });
}
