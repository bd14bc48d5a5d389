/*
 * Checks the staff tab of a shop, from an empty place to a hired and then a trained employee. Both
 * journeys open the market's tab, fill it, act through the upgrade popup and compare the texts of
 * the rows before and after the timer. The tab always has five rows, so the repeated counts show
 * that a reply updates a row and does not add one. Rows are fetched again after time has passed,
 * because the content may have changed by then.
 */
using Marktide.Server.Shops;

namespace Marktide.Client.Tests.Business;

public class StaffJourneys
{
    [Fact]
    public void AHireRunsItsTimerAndTheNewEmployeeTakesThePlaceOnce() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.EmptyShop(player.Building(BuildingType.MARKET)));
            var tab = game.OpenShopTab<EmployeesLayout>(BuildingType.MARKET, "Gui/Shop/EmployeesLayout");
            tab.FillContent();
            var places = game.Views("EmployeesLayout/EmployeeItemLayout");
            Assert.Equal(5, places.Count);
            // Texts that read "0" are filtered out, leaving the name, the gain, the offer and its
            // price.
            Assert.Equal(["Cashier", "+20", "Hire", "120"], [.. game.Texts(places[0]).Where(text => text != "0")]);
            // Place 2 opens at the shop's second level, place 3 at its fifth.
            Assert.Contains("Level 2", game.Texts(places[1]));
            Assert.Contains("Level 5", game.Texts(places[2]));
            game.Screenshot("staff-empty");

            game.Tap(game.View("btnSetupUpgrade", 0));
            game.ExpectText("UpgradePopup/tvName", "Hire");
            Assert.False(game.IsShown("UpgradePopup/rightContainer"));
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectGone("UpgradePopup");
            game.ExpectShown("EmployeeItemLayout/FinishNow");
            // The hire must take over its existing row; a sixth row would mean that it had been
            // added beside the empty place.
            Assert.Equal(5, game.Views("EmployeesLayout/EmployeeItemLayout").Count);
            // Taken with no delay, so the shot uses up no time before the customers' landings are
            // recorded.
            game.Screenshot("staff-hiring", afterSeconds: 0);
            // Only the hired place sends its customers, and they go to the shop's own counter.
            var landings = game.Landings(ShopHeaderLayout.headerAnimationManager!, 1.5f);
            game.ExpectLandingsOn(landings, game.View("ShopDetailDialog/customerIconTarget"), 10);

            // Outlasts the hiring timer, after which the row must show level 1 in place of the
            // finish button.
            game.Wait(21);
            var first = game.Views("EmployeesLayout/EmployeeItemLayout")[0];
            game.ExpectText("EmployeesLayout/tvLevel", "1");
            // The second level needs a second shop level, so the place keeps its name.
            Assert.Equal(["1", "Cashier", "+20", "Upgrade needs Level 2 Shop"], game.Texts(first));
            // Fails for none as well as for two, so a hire that was carried out twice on the
            // server is caught here.
            Assert.Single(game.Read(player => player.Shops.Employees), employee => employee.Level == 1);
        });

    [Fact]
    public void AnEmployeeIsTrainedWhileNoOtherStepCanStartAndOtherShopsRepliesPassBy() =>
        Journey.Play(game =>
        {
            var boutiqueId = 0;
            game.StartAtMap(player =>
            {
                var market = player.EmptyShop(player.Building(BuildingType.MARKET));
                // Training to the second level needs a shop of level 2; at level 1 the row would
                // show a requirement instead of an offer.
                player.SetLevel(market, 2);
                // Added directly at level 1, so this journey needs no hire and no waiting before
                // the training.
                player.AddEmployee(market, level: 1);
                player.Profile.Money = 5_000;
                // The boutique's id is kept for the request sent later, which must concern a shop
                // other than the one on screen.
                boutiqueId = player.EmptyShop(player.AddBuilding(BuildingType.BOUTIQUE)).Id;
            });
            game.OpenShopTab<EmployeesLayout>(BuildingType.MARKET, StaffViews.PATH).FillContent();
            var first = game.Views("EmployeesLayout/EmployeeItemLayout")[0];
            Assert.Equal(["1", "Level 1", "+20", "Upgrade", "200"], game.Texts(first));
            game.Screenshot("staff-hired");

            game.Tap(game.View("btnSetupUpgrade", 0));
            game.ExpectText("UpgradePopup/tvName", "Train Employee");
            // The employee brings 20 now and 3 more after the training.
            game.ExpectText("UpgradePopup/propertyContainer", "20+3");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectGone("UpgradePopup");
            game.ExpectShown("EmployeeItemLayout/FinishNow");

            // One employee of a shop learns at a time.
            game.Tap(game.View("btnSetupUpgrade", 0));
            game.ExpectText("Snackbar", Terms.Get("EMPLOYEE_UPGRADE_WARNING"));
            // The refusal has to come before the popup opens, so the snackbar alone may appear.
            Assert.False(game.IsShown("UpgradePopup"));

            // A hire in another shop is no business of this tab.
            Assert.True(game.Send(new AddEmployeeRequest(boutiqueId, 2)).success);
            // The boutique's reply must leave the market's tab as it was: still five rows, with
            // the second place still on offer for hire.
            Assert.Equal(5, game.Views("EmployeesLayout/EmployeeItemLayout").Count);
            Assert.Contains("Hire", game.Texts(game.Views("EmployeesLayout/EmployeeItemLayout")[1]));

            game.Wait(31);
            game.ExpectText("EmployeesLayout/tvLevel", "2");
            // Only the first two texts are compared. The name is back in place of "Level 1", as no
            // further training is open at this shop level.
            Assert.Equal(["2", "Cashier"], game.Texts(game.Views("EmployeesLayout/EmployeeItemLayout")[0])[..2]);
        });
}
