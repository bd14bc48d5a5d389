/*
 * Plays the city map as a player would, through presses, drags and taps, and compares what the
 * client shows with what the server stores. Journey.Play runs a game per lambda; CityFixture.Start
 * opens the map, its optional callback preparing the server's player beforehand. CityFixture.View
 * finds a building's view, ScreenPoint says where to touch it, and game.Read with Spot gives the
 * server's side. A moved building is sent to the server when it is deselected, so the move tests
 * tap empty ground and call Settle before they read the result.
 */
using Marktide.Server.City;

namespace Marktide.Client.Tests.City.Map;

public class MapJourneys
{
    [Fact]
    public void AHeldBuildingIsMovedAndStaysMovedAfterARestart() =>
        Journey.Play(
            game =>
            {
                CityFixture.Start(game, CityFixture.Arrange);
                var market = CityFixture.View(BuildingType.MARKET);
                // Another building is selected first; one press is held until the market takes its place, then dragged.
                game.TapAt(CityFixture.ScreenPoint(CityFixture.View(BuildingType.CAFE)));
                Assert.Equal(BuildingType.CAFE, MapController.sInstance.SelectedBuilding?.buildingType);
                var camera = Camera.Main!;
                var grip = CityFixture.ScreenPoint(market);
                game.Press(grip);
                // Holding for 0.6 seconds is what selects the market here; the press is not
                // released, so the same touch goes on into the drag.
                game.Wait(0.6f);
                Assert.Equal(market.GetBuilding(), MapController.sInstance.SelectedBuilding);
                // The pointer first moves 0.3 of a cell off the grip, and the long stretch is
                // measured from there.
                var hold = camera.ScreenToGround(grip) + new Vector3(0.3f, 0, 0.3f);
                game.MovePointer(camera.WorldToScreen(hold));
                game.MovePointer(camera.WorldToScreen(hold + new Vector3(0.5f, 0, 8.5f)), 12);
                game.Release();
                // The market started at (17, 23). The pointer went 8.5 cells further in z and half
                // a cell in x, and the fractions are dropped: 8 cells in z, none in x.
                Assert.Equal(new Vector3(17, 0, 31), market.GetPosition());
                game.Screenshot("city-move-dragged");
                // Dropping the building changes the client alone; the server keeps the old spot
                // until the selection ends.
                Assert.Equal((17, 23), game.Read(player => Spot(player, BuildingType.MARKET)));

                // A tap on empty ground deselects the market, and that is what sends the move.
                game.TapWorld(new(40, 0, 8));
                game.Settle();
                Assert.Null(MapController.sInstance.SelectedBuilding);
                Assert.Equal((17, 31), game.Read(player => Spot(player, BuildingType.MARKET)));
            },
            game =>
            {
                // The second game starts without arranging the player again, so the spot it shows
                // can come just from what the first game saved.
                game.Start();
                game.WaitForMap();
                Assert.Equal(new Vector3(17, 0, 31), CityFixture.View(BuildingType.MARKET).GetPosition());
            }
        );

    /// <summary>
    /// The server still has (17, 23) while the second drag starts and ends at (17, 31). Comparing
    /// the ends of the last drag would find no change and lose the move, so the check is on what
    /// the server holds at the end.
    /// </summary>
    [Fact]
    public void ASecondDragThatEndsWhereTheFirstDidStillSendsTheMove() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game, CityFixture.Arrange);
            var market = CityFixture.View(BuildingType.MARKET);
            game.Press(CityFixture.ScreenPoint(market));
            game.Wait(0.6f);
            game.Release();
            BuildJourneys.MoveProposalTo(game, market, new(17, 0, 31));

            // Out and back in one drag: the building ends where the first drag left it.
            var camera = Camera.Main!;
            var grip = CityFixture.ScreenPoint(market);
            var hold = camera.ScreenToGround(grip) + new Vector3(0.3f, 0, 0.3f);
            game.Press(grip);
            game.MovePointer(camera.WorldToScreen(hold));
            game.MovePointer(camera.WorldToScreen(hold + new Vector3(0.5f, 0, 7.5f)), 8);
            // The detour must really leave the spot, otherwise the way back would prove nothing:
            // 31 + 7.5 lands on 38.
            Assert.Equal(new Vector3(17, 0, 38), market.GetPosition());
            game.MovePointer(camera.WorldToScreen(hold + new Vector3(0.5f, 0, 0.5f)), 8);
            game.Release();
            Assert.Equal(new Vector3(17, 0, 31), market.GetPosition());
            game.TapWorld(new(40, 0, 8));
            game.Settle();
            Assert.Equal((17, 31), game.Read(player => Spot(player, BuildingType.MARKET)));
        });

    [Fact]
    public void AMoveThatTheServerRefusesGoesBackWithItsCells() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game);
            // Someone else's building stands there now, which the map on screen does not know.
            game.Arrange(player => player.Place(BuildingType.GYM, 17, 31));
            var market = CityFixture.View(BuildingType.MARKET);
            game.Press(CityFixture.ScreenPoint(market));
            game.Wait(0.6f);
            game.Release();
            BuildJourneys.MoveProposalTo(game, market, new(17, 0, 31));
            game.TapWorld(new(40, 0, 8));
            game.Settle();

            Assert.Equal(new Vector3(17, 0, 23), market.GetPosition());
            var ground = GroundManager.instance;
            // The picture and the grid must go back together. Cells left marked at the refused
            // spot would block later building there, and unmarked cells at the old spot would let
            // another building overlap the market.
            Assert.Equal(market.GetBuildingId(), ground[17, 23]);
            Assert.Equal(GroundManager.EMPTY, ground[18, 32]);
            Assert.Equal((17, 23), game.Read(player => Spot(player, BuildingType.MARKET)));
        });

    [Fact]
    public void ADialogThatRemovesAProposalLeavesTheMapAnsweringTaps() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game, CityFixture.Arrange);
            game.Tap(BuildJourneys.OpenBuildDialog(game, BuildingType.BOUTIQUE));
            game.ExpectShown("btnConfirm");
            game.Tap("MoneyBar");
            game.ExpectShown("CoinMarketDialog");
            // Opening the coin dialog drops the unconfirmed building, which is kept in the map's
            // buildings under the dummy id. The market tap below then shows that the map no longer
            // waits for an answer to that proposal.
            Assert.False(MapController.sInstance.GetBuildings().ContainsKey(MapController.SETUP_DUMMY_BUILDING_ID));
            game.Escape();
            game.ExpectGone("CoinMarketDialog");

            var market = CityFixture.View(BuildingType.MARKET);
            game.TapAt(CityFixture.ScreenPoint(market));
            Assert.Equal(market.GetBuilding(), MapController.sInstance.SelectedBuilding);
        });

    [Fact]
    public void TheTutorialsStagesPointAtTheBuildingsOfTheMap() =>
        Journey.Play(game =>
        {
            game.StartAtMap(CityFixture.Arrange);
            // The cafe is shown in the first tutorial, the headquarters in the one after the first raid.
            var tutorials = Map2dActivity.sMainTutorialManager!.Tutorials;
            // The stages are fetched by position and name before the Prepare calls, which fill in
            // their arrows and triggers; the asserts read these same objects afterwards.
            var (cafeStage, centralStage) = (
                tutorials[0].GetStageByName("FocusCafe"),
                tutorials[2].GetStageByName("FocusCentral")
            );
            MapController.sInstance.PrepareCafeClick();
            // Set before PrepareCentralClick, so that the call runs with the sabotage tutorial
            // counted as finished.
            Map2dActivity.isSabotageTutorialFinished = true;
            MapController.sInstance.PrepareCentralClick();

            var cafe = CityFixture.View(BuildingType.CAFE);
            Assert.Equal(cafe.CenterPoint, cafeStage.Arrow!.Target);
            Assert.Equal(
                (TriggerType.InvokedEvent, cafe.tutorialClickEvent),
                (cafeStage.Trigger.Type, cafeStage.Trigger.Event)
            );
            Assert.Equal(CityFixture.View(BuildingType.CENTRAL).CenterPoint, centralStage.Arrow!.Target);
            // The cafe's stage gets an arrow and a click event to wait for, the headquarters'
            // stage just the arrow.
            Assert.Null(centralStage.Trigger.Event);
            Assert.True(cafe.IsTutorialTarget(cafeStage));
        });

    [Fact]
    public void ACafeGathersCustomersThatATapCollects() =>
        Journey.Play(game =>
        {
            CityFixture.Start(
                game,
                player =>
                {
                    CityFixture.Arrange(player);
                    // 150 seconds are two and a half cycles of 60. The two whole ones bring 5
                    // customers each, hence the 10 on the button, and the half one leaves the bar
                    // near 50.
                    player.City.OfType(BuildingType.CAFE).Single().LastCollect = player.Now - 150;
                }
            );
            var cafe = CityFixture.View(BuildingType.CAFE);
            var collect = cafe.Node.Find("CollectButton")!;
            Assert.Equal("10", game.Texts(collect)[0]);
            // Two and a half cycles had passed when the game started; loading it took a few seconds more.
            Assert.InRange(collect.Require<Slider>("Progress").Value, 49, 65);
            game.Screenshot("city-cafe-ready");

            game.TapAt(CityFixture.ScreenPoint(cafe));
            Assert.True(game.IsShown("BuildingCollectCustomerEffect"));
            game.Screenshot("city-cafe-collecting", afterSeconds: 0.3f);
            game.ExpectText("tvPopulation", "50/100");
            // Collecting empties the count, and the button stays in place but turns grey.
            game.ExpectText("CollectButton", "0");
            Assert.True(collect.Find("btnCollect")!.Require<Image>().IsGrey);
            game.Screenshot("city-cafe-collected");
        });

    [Fact]
    public void ASelectedSecurityTowerShowsItsReach() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game);
            var tower = CityFixture.View(BuildingType.SECURITY_TOWER);
            game.TapAt(CityFixture.ScreenPoint(tower));
            var ring = game.View("RangeRing");
            // The ring's radius comes from the config of the tower's current level, so it is
            // compared with that and not with a fixed number.
            Assert.Equal(tower.GetBuilding().currentLevelConfig!.range, ring.Require<DrawCircle>().horizRadius);
            game.Screenshot("city-tower-range");
            game.TapWorld(new(40, 0, 8));
            game.ExpectGone("RangeRing");
        });

    [Fact]
    public void EachCycleThatTheBarRunsThroughAddsItsCustomers() =>
        Journey.Play(game =>
        {
            CityFixture.Start(
                game,
                player =>
                {
                    CityFixture.Arrange(player);
                    player.City.OfType(BuildingType.CAFE).Single().LastCollect = player.Now;
                }
            );
            var collect = CityFixture.View(BuildingType.CAFE).Node.Find("CollectButton")!;
            Assert.Equal("0", game.Texts(collect)[0]);
            // 125 seconds hold two cycles of 60, so 5 + 5 customers. The 5 spare seconds and the
            // loading time stay well short of a third cycle. Here the count grows while the map
            // runs, unlike a cafe that was already full at the start.
            game.Wait(125, frameLength: 0.1f);
            Assert.Equal("10", game.Texts(collect)[0]);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShopsTillIsCollectedByATapAndASecondTapOpensIt(bool onTheBubble) =>
        Journey.Play(game =>
        {
            CityFixture.Start(
                game,
                player =>
                {
                    CityFixture.Arrange(player);
                    // The bubble shows both amounts as one sum: 1000 + 500 = 1.5K. The purse then
                    // reads 14K, so it held 12.5K before.
                    var market = player.City.OfType(BuildingType.MARKET).Single();
                    (market.InputMoney, market.OutputMoney) = (1000, 500);
                }
            );
            var market = CityFixture.View(BuildingType.MARKET);
            game.ExpectText("CollectMoneyButton", "1.5K");
            game.Screenshot("city-shop-till");

            // The bubble over the shop stands for the shop.
            if (onTheBubble)
                game.TapAt(game.View("CollectMoneyButton").Box.ScreenCenter);
            else
                game.TapAt(CityFixture.ScreenPoint(market));
            Assert.True(game.IsShown("BuildingCollectMoneyEffect"));
            game.ExpectText("tvMoney", "14K");
            Assert.False(game.IsShown("CollectMoneyButton"));
            game.Screenshot("city-shop-selected");

            // With the till now empty, the same tap opens the shop's dialog, and the selection is
            // given up for it.
            game.TapAt(CityFixture.ScreenPoint(market));
            game.ExpectShown("ShopDetailDialog");
            Assert.Null(MapController.sInstance.SelectedBuilding);
            game.Screenshot("city-shop-dialog");
        });

    [Fact]
    public void ACityUnderAttackIsLockedUntilTheRaidEnds() =>
        Journey.Play(game =>
        {
            CityFixture.Start(
                game,
                player =>
                {
                    CityFixture.Arrange(player);
                    player.Profile.AttackStart = player.Now - 30;
                }
            );
            // The raid began half a minute before the login; starting the game took a few seconds more.
            var label = game.View<Label>("tvUnderAttackTime");
            var left = Seconds(label.Text);
            // 150 is what is left of 180 seconds once the 30 before the login are gone; the lower
            // bound leaves half a minute for a slow start.
            Assert.InRange(left, 120, 150);
            game.Wait(2.2f);
            // The label shows whole seconds, so 2.2 seconds lower it by 2 or by 3, depending on
            // where within a second the wait began.
            Assert.InRange(Seconds(label.Text), left - 3, left - 2);
            game.Screenshot("city-under-attack");

            var market = CityFixture.View(BuildingType.MARKET);
            game.TapAt(CityFixture.ScreenPoint(market));
            Assert.Null(MapController.sInstance.SelectedBuilding);

            // The server pushes the end of the raid. The tap that did nothing before is then
            // repeated at the same building, so the lock is the one thing that differs.
            game.Arrange(player => player.Push("endSabotage", new { customer = 0, money = 0 }));
            game.ExpectGone("trUnderAttackPanel");
            game.TapAt(CityFixture.ScreenPoint(market));
            Assert.Equal(market.GetBuilding(), MapController.sInstance.SelectedBuilding);
        });

    /// <summary>
    /// Folds a clock text from left to right, multiplying by 60 at each colon: "2:05" gives 2 * 60
    /// + 5 = 125. Hours work the same way, and a part that is not a number throws.
    /// </summary>
    private static int Seconds(string digital) =>
        digital.Split(':').Aggregate(0, (sum, part) => sum * 60 + int.Parse(part));

    /// <summary>
    /// Reads the server's city, not the client's view. Single throws unless there is exactly one
    /// building of the type, so use it for types that the fixture places once.
    /// </summary>
    private static (int X, int Z) Spot(Marktide.Server.Core.Player player, BuildingType type) =>
        player.City.OfType(type).Select(building => (building.X, building.Z)).Single();
}
