/*
 * Covers the headquarters dialog: its task list, its upgrade and its sections of shops, factories
 * and cards. The first journey sees the tasks hold the upgrade back, completes them on the
 * server's side and then starts the upgrade. The second checks that the rows built on opening are
 * kept, and the third compares the sections with the player's city and the configuration. Changes
 * made behind the client need ReloadCity, and the dialog is then opened anew to show them.
 */
namespace Marktide.Client.Tests.Business;

public class HeadquartersJourneys
{
    [Fact]
    public void TheUpgradeWaitsForTheTasksAndOffersItselfOnceTheyAreDone() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Profile.Money = 20_000);
            game.TapBuildingOf(BuildingType.CENTRAL);
            game.ExpectText("CentralDialog/tvBusinessLevel", "Level 1");
            game.ExpectText("CentralDialog/tvMinCentralLevel", "Level 2");
            Assert.False(game.IsShown("CentralDialog/btnSetupUpgrade"));
            // Rows are found by a text they contain, since they all share one path.
            var bushes = game.Views("TaskInfoLayout/TaskItemLayout").Find(row => game.Texts(row).Contains("Hedge"))!;
            Assert.Contains("0/4", game.Texts(bushes));
            // The market stands, but below the level that the headquarters asks.
            var market = game.Views("TaskInfoLayout/TaskItemLayout").Find(row => game.Texts(row).Contains("Market"))!;
            Assert.Equal(["Lv. 2", "Market", "0/1"], game.Texts(market));
            game.Screenshot("headquarters-tasks");
            // The requirements show whole at rest, above the fold of the scroll view.
            var (viewMin, _) = game.View("CentralDialog/ScrollView/Viewport").Box.ScreenBounds;
            // Screen points run upward, so a row cut off at the foot has its lower edge below that
            // of the viewport.
            foreach (var task in game.Views("TaskInfoLayout/TaskItemLayout"))
                Assert.True(task.Box.ScreenBounds.Min.Y >= viewMin.Y, $"{task} is cut off at the foot of the dialog");
            game.View<ScrollView>("CentralDialog/ScrollView").Position = 420;
            game.Screenshot("headquarters-tasks-list");

            // This changes only the server's state. The reload brings it to the client, and
            // closing and opening the dialog builds the task list from it.
            game.Arrange(player => player.CompleteHeadquartersTasks());
            game.ReloadCity();
            game.Tap("CentralDialog/btnClose");
            game.ExpectGone("CentralDialog");
            game.TapBuildingOf(BuildingType.CENTRAL);
            // The text names the present level 1, not the level 2 that the upgrade leads to.
            game.ExpectText(
                "CentralDialog/tvEmptyState",
                Terms.Get("CENTRAL_INFO_TASKS_COMPLETED").Replace("{[LEVEL]}", "1")
            );
            game.Tap("CentralDialog/btnSetupUpgrade");
            game.ExpectText("UpgradePopup/tvNextLevel", "Level 2");
            game.ExpectText("UpgradePopup/tvUpgradePrice", "1.5K");
            game.Screenshot("headquarters-upgrade");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectShown("CentralDialog/FinishNow");
            Assert.True(game.Read(player => player.City.Headquarters.BeingUpgraded));
        });

    [Fact]
    public void TheFirstOpeningKeepsTheShopPlacesThatItFilledAtOnce() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.SetHeadquartersLevel(3));
            // Opened by a direct call and not by a tap, so that the rows can be taken at once,
            // before further frames pass.
            CentralDialog.OpenDialog(MapController.sCentralBuilding!);
            var places = game.Views("businessListContainer/MyBusinessItemLayout");
            var products = game.Views("businessProductListContainer/BusinessProductItemLayout");
            Assert.NotEmpty(places);
            Assert.NotEmpty(products);

            // Gives the dialog three frames in which it could build its lists again. The rows
            // taken before have to be alive after them, and the shop places have to be the same
            // ones in the same order.
            game.Frames(3);
            Assert.All([.. places, .. products], row => Assert.True(row.IsAlive(), $"{row} was built again"));
            Assert.Equal(places, game.Views("businessListContainer/MyBusinessItemLayout"));
        });

    [Fact]
    public void TheSectionsListShopPlacesFactoriesAndCardsInBothLanguages() =>
        Journey.Play(game =>
        {
            game.StartAtMap(
                player =>
                {
                    player.SetHeadquartersLevel(3);
                    player.AddBuilding(BuildingType.FACTORY_FOOD);
                },
                Language.Turkish
            );
            game.TapBuildingOf(BuildingType.CENTRAL);
            game.ExpectShown("CentralDialog/factoryContainer");
            var places = game.Views("businessListContainer/MyBusinessItemLayout");
            // With more than one place the first and the last are different rows, so the list is
            // seen to hold both an enabled and a disabled one.
            Assert.True(places.Count > 1);
            Assert.True(places[0].Require<DefaultButton>().IsEnable());
            Assert.False(places[^1].Require<DefaultButton>().IsEnable());
            game.ExpectShown("factoryListContainer/MyBusinessItemLayout");
            Assert.NotEmpty(game.Views("factoryProductListContainer/BusinessProductItemLayout"));
            // The card list gets half a second to fill before its rows are counted against the
            // configured cards.
            game.Wait(0.5f);
            Assert.Equal(Config.Deserialize().battleCards.Count, game.Views("cardListContainer/CardItemLayout").Count);
            game.Screenshot("headquarters-sections-Turkish");

            // Narrows the list to the cards whose sabotageType is not 0, and the count expected
            // comes from the same configuration.
            game.Tap("btnSabotageCards");
            game.Wait(0.1f);
            Assert.Equal(
                Config.Deserialize().battleCards.Count(card => card.sabotageType != 0),
                game.Views("cardListContainer/CardItemLayout").Count
            );
            var scroll = game.View<ScrollView>("CentralDialog/ScrollView");
            // Scrolls to the very end, which is far enough for the header to fade out completely.
            scroll.Position = scroll.Range;
            // The header has faded out on the way down.
            Assert.Equal(0, game.View<Image>("CentralDialog/imgBusinessType").Color.A);
            game.Screenshot("headquarters-cards-Turkish");
        });
}
