/*
 * Opens building screens in Turkish and takes a screenshot of each, so that longer words show up
 * where they do not fit. The first journey visits a café, a safe, the price popup and the staff
 * tab in turn, closing each dialog before tapping the map again. The second looks at the campaign
 * tab of a fresh player.
 */
namespace Marktide.Client.Tests.Business;

/// <summary>Every building screen in Turkish, whose words run longer: each screenshot fails on a text that does not fit.</summary>
public class TurkishJourneys
{
    [Fact]
    public void TheBuildingScreensFitTheirTurkishTexts() =>
        Journey.Play(game =>
        {
            var boutiqueId = 0;
            game.StartAtMap(
                player =>
                {
                    player.SetHeadquartersLevel(3);
                    // Level 10 is the café's last, so its dialog must say that the final level is
                    // reached instead of offering an upgrade.
                    player.SetLevel(player.Building(BuildingType.CAFE), 10);
                    player.AddBuilding(BuildingType.SAFE);
                    var boutique = player.AddBuilding(BuildingType.BOUTIQUE);
                    player.StockShelf(boutique, 27, stock: 10, price: 130);
                    boutiqueId = boutique.Id;
                },
                Language.Turkish
            );
            game.TapBuildingOf(BuildingType.CAFE);
            game.ExpectText("SideBuildingDialog/tvMinCentralLevel", "Son seviyeye ulaşıldı");
            game.Screenshot("side-building-maxed-Turkish");
            game.Tap("SideBuildingDialog/btnClose");
            game.ExpectGone("SideBuildingDialog");

            game.TapBuildingOf(BuildingType.SAFE);
            game.ExpectText("BankDialog/textBalanceMax", "0/20K");
            game.Screenshot("bank-Turkish");
            game.Tap("BankDialog/btnTabInfo");
            game.Tap("BankDialog/btnSetupUpgrade");
            game.ExpectShown("UpgradePopup");
            game.Screenshot("upgrade-popup-Turkish");
            game.Tap("UpgradePopup/btnClose");
            game.Tap("BankDialog/btnClose");
            game.ExpectGone("BankDialog");

            // The shelf is fetched by a request and handed straight to the popup, without opening
            // the boutique. Single requires that the shelf stocked in the setup is the only one.
            var slot = game.Send(new GetShopSlotListRequest(boutiqueId)).GetData<ShopDetail>()!.slots.Single();
            PriceChangePopup.OpenDialog(slot, null, isSupplier: false);
            // The popup must start at the price of 130 given to the shelf in the setup.
            game.ExpectText("priceChangeLayout/tvProductPrice", "130");
            game.Screenshot("price-popup-Turkish");
            game.Tap("PriceChangePopup/btnClose");
            game.ExpectGone("PriceChangePopup");

            game.OpenShopTab<EmployeesLayout>(BuildingType.MARKET, StaffViews.PATH).FillContent();
            game.Screenshot("staff-Turkish");
        });

    [Fact]
    public void TheCampaignTabFitsItsTurkishTexts() =>
        Journey.Play(game =>
        {
            // No setup callback is passed, as the campaign tab needs nothing beyond the starting
            // market.
            game.StartAtMap(language: Language.Turkish);
            game.OpenShopTab<MarketingsLayout>(BuildingType.MARKET, MarketingViews.PATH).FillContent();
            game.Screenshot("marketing-Turkish");
        });
}
