/*
 * Puts the running map through interruptions: the app going to the background, the server
 * stopping, a restart and a raid's aftermath. A reload replaces the building views, so a test must
 * fetch a view again through CityFixture.View, and IsGone on the old one tells whether a reload
 * took place. Despite its name, mIsCloudOpen is true while the clouds cover the map.
 */
namespace Marktide.Client.Tests.City.Map;

/// <summary>The map keeps working through reloads, restarts and raids that end.</summary>
public class RecoveryJourneys
{
    [Fact]
    public void AReturnToTheForegroundReloadsTheMapUnlessATutorialWaitsForItsViews() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game);
            var market = CityFixture.View(BuildingType.MARKET);
            game.Minimise(1);
            game.Settle();
            Assert.True(market.IsGone);

            // The first view died with the reload, so a fresh one is needed to see whether the
            // next return spares it.
            market = CityFixture.View(BuildingType.MARKET);
            var tutorial = Map2dActivity.sMainTutorialManager!;
            tutorial.Tutorials.Add(new Tutorial("waits", new TutorialStage("FocusMarket") { Arrow = new() }));
            tutorial.Enabled = true;
            // A started tutorial keeps hold of views on the map, such as its arrow's target; a
            // reload would destroy them, so the return to the foreground must leave the market's
            // view alive.
            tutorial.StartTutorial(0);
            game.Minimise(1);
            game.Settle();
            Assert.False(market.IsGone);
        });

    [Fact]
    public void ACityThatDidNotComeIsAskedForAgainWhileTheCloudsCoverTheMap() =>
        Journey.Play(game =>
        {
            game.Server.CreateAccount(Device.UniqueIdentifier, CityFixture.Arrange);
            game.Start();
            game.WaitUntil(() => Stage.SceneName == "MapScene2d", seconds: 30);
            // The server stops as soon as the map scene is up and before the city has arrived; the
            // empty building list below confirms that timing.
            game.Server.Stop();
            game.Wait(1);
            Assert.True(Map2dActivity.sInstance.mIsCloudOpen);
            Assert.Empty(MapController.sInstance.GetBuildings());

            game.Server.Restart();
            // Nothing in the test asks for the city again, so the client has to retry by itself
            // within 12 seconds for the clouds to go.
            game.WaitUntil(() => !Map2dActivity.sInstance.mIsCloudOpen, seconds: 12);
            Assert.NotEmpty(MapController.sInstance.GetBuildings());
        });

    [Fact]
    public void ARestartUnderClosedCloudsStillGoesBackToTheSplashScreen() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game);
            EventManager.GetInstance().SendEvent(Map2dActivity.EVENT_CLOUD_CLOSE);
            // The close event sets the flag to true. RestartGame therefore begins with the clouds
            // already shut and must not depend on seeing them close once more.
            Assert.True(Map2dActivity.sInstance.mIsCloudOpen);
            game.Wait(2.5f);
            Map2dActivity.sInstance.RestartGame();
            game.WaitUntil(() => Stage.SceneName == "SplashScene", seconds: 5);
            game.WaitForMap();
        });

    [Fact]
    public void ARaidedShopIsGreyUntilItsRepairEndsAndATapStillCollectsItsTill() =>
        Journey.Play(game =>
        {
            CityFixture.Start(
                game,
                player =>
                {
                    CityFixture.Arrange(player);
                    var market = player.City.OfType(BuildingType.MARKET).Single();
                    (market.Status, market.RepairFinish, market.StoppedSince) = (
                        StoppedReason.ATTACKED,
                        player.Now + 40,
                        player.Now
                    );
                    (market.InputMoney, market.OutputMoney) = (1000, 0);
                }
            );
            var view = CityFixture.View(BuildingType.MARKET);
            var picture = view.Node.Find("Sprite")!.Require<WorldSprite>();
            Assert.True(picture.IsGrey);
            Assert.True(game.IsShown("BuildingTime"));
            game.Screenshot("city-shop-raided");

            game.TapAt(CityFixture.ScreenPoint(view));
            // Being under repair does not lock the till: its 1000 raises the purse from 12.5K to
            // 13.5K.
            game.ExpectText("tvMoney", "13.5K");

            // 45 seconds pass the repair's end at 40, after which the shop must turn back to
            // colour and work again without a reload.
            game.Skip(45);
            game.WaitUntil(() => !picture.IsGrey);
            Assert.True(view.GetBuilding().isWorking);
        });
}
