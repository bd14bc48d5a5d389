using Marktide.Server.Fixtures;

namespace Marktide.Client.Tests.Business;

public class ShopJourneys
{
    private const string DIALOG = "ShopDetailDialog";

    [Fact]
    public void ALevelTwoShopShowsItsShelvesAndTheLockedOnesSayWhenTheyOpen() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                var market = player.SetLevel(player.EmptyShop(player.Building(BuildingType.MARKET)), 2);
                player.StockShelf(market, 1, stock: 0);
                player.Profile.Money = 200;
            });
            game.TapOnMap(BuildingType.MARKET, DIALOG);
            var slots = game.Views($"{DIALOG}/SlotItemLayout");
            Assert.Equal(5, slots.Count);
            game.Screenshot("shop-slots");
        });
}
