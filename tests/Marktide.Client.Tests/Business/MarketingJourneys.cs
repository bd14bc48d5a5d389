/*
 * Plays the shop's marketing tab through the driven client: a campaign is started, a second start
 * is refused, the first runs to its end, and a shop without staff is turned away. StartAtMap sets
 * up the player's state on the server, then OpenShopTab and FillContent bring the tab on screen.
 * The checks read both sides, the views for what the player sees and game.Read for what the server
 * holds.
 */
using Marktide.Server.Shops;

namespace Marktide.Client.Tests.Business;

public class MarketingJourneys
{
    [Fact]
    public void ACampaignCountsDownAndNoSecondOneCanStartMeanwhile() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                var market = player.Building(BuildingType.MARKET);
                player.SetLevel(market, 3);
                // Staff has to be in place before the tap on start, since a shop without it is
                // refused, as the second journey shows.
                player.StaffShop(market);
                market.Customers = 0;
                player.Profile.Population = 500;
            });
            var tab = game.OpenShopTab<MarketingsLayout>(BuildingType.MARKET, "Gui/Shop/MarketingsLayout");
            tab.FillContent();
            var shop = MapController.sBuildings.First(building => building.buildingType == BuildingType.MARKET);
            var newspaper = game.Views("MarketingsLayout/MarketingItemLayout")[0];
            // The gain is two fifths of the shop's room for customers, rounded down: a room of 99
            // would show +39.
            var gain = (int)MathF.Floor(shop.maxCustomer * 40 / 100f);
            Assert.Contains($"+{gain}", game.Texts(newspaper));
            Assert.Contains("160", game.Texts(newspaper));
            // The internet campaign opens at the sixth level.
            Assert.True(game.IsShown("MarketingItemLayout/imgLockedBg"));
            game.Screenshot("marketing");

            game.Tap(game.View("btnStart", 0));
            game.ExpectShown("MarketingItemLayout/FinishNow");
            // The button is looked up again by the same index. The refusal text and the single
            // campaign on the server together prove that this tap started nothing.
            game.Tap(game.View("btnStart", 0));
            game.ExpectText("Snackbar", Terms.Get("ERROR_HAS_ONGOING_AD"));
            game.Screenshot("marketing-live");
            Assert.Single(game.Read(player => player.Shops.Campaigns));

            // At its end the campaign's people go from the shop back into the city, and the kind can be run again.
            game.Wait(158);
            var landings = game.Landings(Map2dActivity.headerAnimationManager, 4);
            game.ExpectLandingsOn(landings, game.View("ShopDetailDialog/customerIconTarget"), 10);
            game.ExpectShown("MarketingItemLayout/btnStart");
            Assert.Equal(2, game.Views("MarketingsLayout/btnStart").Count);
            Assert.Empty(ShopDialog.sShopDetail!.marketings);
        });

    [Fact]
    public void AShopWithoutStaffHasNoRoomForCustomers() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.EmptyShop(player.Building(BuildingType.MARKET)));
            var tab = game.OpenShopTab<MarketingsLayout>(BuildingType.MARKET, "Gui/Shop/MarketingsLayout");
            tab.FillContent();
            game.Tap(game.View("btnStart", 0));
            game.ExpectText("Snackbar", Terms.Get("ERROR_BUY_EMPLOYEES"));
        });
}
