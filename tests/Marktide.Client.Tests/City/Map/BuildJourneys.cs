namespace Marktide.Client.Tests.City.Map;

public class BuildJourneys
{
    [Fact]
    public void AShopIsBoughtBuiltAndFinished() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game, CityFixture.Arrange);
            var item = OpenBuildDialog(game, BuildingType.BOUTIQUE);
            Assert.Contains("1K", game.Texts(item));
            Assert.Contains("0/1", game.Texts(item));
            game.Screenshot("city-build-dialog");

            game.Tap(item);
            game.ExpectGone("SetupDialog");
            var proposal = CityFixture.View(BuildingType.BOUTIQUE);
            MoveProposalTo(game, proposal, new(30, 0, 32));
            game.Screenshot("city-build-proposal");
            game.Tap("btnConfirm");
            game.ExpectText("tvMoney", "11.5K");
            game.ExpectText("tvBuilderCount", "1/2");
            var shop = CityFixture.View(BuildingType.BOUTIQUE);
            Assert.True(shop.GetBuilding().beingUpgraded);
            Assert.Equal(new Vector3(30, 0, 32), shop.GetPosition());
            game.Wait(4);
            game.Screenshot("city-build-scaffolding");
            Assert.True(game.IsShown("BuildingTime"));

            game.Skip(120);
            game.WaitUntil(() => !CityFixture.View(BuildingType.BOUTIQUE).GetBuilding().beingUpgraded);
            Assert.True(game.IsShown("FX_Confetti_02"));
            game.ExpectText("tvBuilderCount", "2/2");
            Assert.Equal(1, CityFixture.View(BuildingType.BOUTIQUE).GetBuilding().level);
            game.Screenshot("city-build-finished");
        });

    [Fact]
    public void AProposalOnAnotherBuildingIsRefusedAndOneWithoutMoneyAsksForGems() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game, CityFixture.Arrange);
            game.Tap(OpenBuildDialog(game, BuildingType.BOUTIQUE));
            var proposal = CityFixture.View(BuildingType.BOUTIQUE);
            MoveProposalTo(game, proposal, CityFixture.View(BuildingType.CENTRAL).GetPosition());
            Assert.False(proposal.IsInPlaceablePosition());
            game.Screenshot("city-build-blocked");
            game.Tap("btnConfirm");
            game.ExpectText("Snackbar", "Kurulamaz!");
            Assert.Equal(12500, game.Read(player => player.Profile.Money));
            // Nothing was sent, so the confirm button takes another try.
            Assert.True(game.View<DefaultButton>("btnConfirm").IsEnable());
            game.ExpectGone("Snackbar", seconds: 5);

            game.Tap("btnCancel");
            game.ExpectGone("btnConfirm");
            // Back cancels a placement too, and does not quit.
            game.Tap(OpenBuildDialog(game, BuildingType.BOUTIQUE));
            game.ExpectShown("btnConfirm");
            game.ExpectGone("SetupDialog");
            game.Escape();
            game.ExpectGone("btnConfirm");
            Assert.False(Stage.IsQuitRequested);
            Assert.DoesNotContain(MapController.sBuildings, building => building.isSetupBuilding);
            game.Tap(OpenBuildDialog(game, BuildingType.BOUTIQUE));
            MoveProposalTo(game, CityFixture.View(BuildingType.BOUTIQUE), new(30, 0, 32));
            game.Tap("btnConfirm");
            game.ExpectText("tvMoney", "11.5K");

            game.Arrange(player => player.Profile.Money = 200);
            game.ExpectText("tvMoney", "200");
            game.Tap(OpenBuildDialog(game, BuildingType.BARBERSHOP, tab: "btnTabSideBuilding"));
            game.Tap("btnConfirm");
            game.ExpectShown("BuyWithGemConfirmPopup");
            Assert.False(MapController.sInstance.GetBuildings().ContainsKey(MapController.SETUP_DUMMY_BUILDING_ID));
            game.Screenshot("city-build-gems");
        });

    [Fact]
    public void WallsFollowInARowUntilTheHeadquartersAllowsNoMore() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game, CityFixture.Arrange);
            PlaceWall(game, new(5, 0, 20));
            // After another kind of building, the next wall stands beside the first.
            Assert.Equal(new Vector3(6, 0, 20), CityFixture.View(BuildingType.BUSH_CUBE, 1).GetPosition());
            MoveProposalTo(game, CityFixture.View(BuildingType.BUSH_CUBE, 1), new(5, 0, 21));
            game.Tap("btnConfirm");
            game.WaitUntil(() => CityFixture.View(BuildingType.BUSH_CUBE, 1).GetBuildingId() > 0);
            Assert.Equal(new Vector3(5, 0, 22), CityFixture.View(BuildingType.BUSH_CUBE, 2).GetPosition());
            game.Tap("btnConfirm");
            game.WaitUntil(() => CityFixture.View(BuildingType.BUSH_CUBE, 2).GetBuildingId() > 0);
            game.Tap("btnConfirm");
            game.ExpectText("Snackbar", "Daha fazla kurulamaz!");
            Assert.Equal(4, MapController.sBuildings.Count(b => b.buildingType == BuildingType.BUSH_CUBE));
            Assert.False(MapController.sInstance.GetBuildings().ContainsKey(MapController.SETUP_DUMMY_BUILDING_ID));
            game.Screenshot("city-walls");

            var item = OpenBuildDialog(game, BuildingType.BUSH_CUBE, tab: "btnTabDefence");
            game.Tap(item);
            game.ExpectText("Snackbar", "Bu binadan daha fazla kuramazsın!");
        });

    [Fact]
    public void TheBuildMenuKeepsItsOrderBetweenVisits() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game, CityFixture.Arrange);
            var tabs = new[] { "btnTabBusiness", "btnTabSideBuilding", "btnTabFactory", "btnTabDefence" };
            var before = tabs.Select(tab => Cards(game, tab)).ToList();
            game.Tap("SetupDialog/btnClose");
            game.ExpectGone("SetupDialog");
            // A wall leaves every type as buildable as it was, so nothing may move.
            PlaceWall(game, new(5, 0, 20));
            game.Tap("btnCancel");
            game.Settle();
            Assert.Equal(before, tabs.Reverse().Select(tab => Cards(game, tab)).Reverse().ToList());
        });

    // The names on the cards of a tab, in the menu's order, opening the menu when it is closed.
    private static List<string> Cards(GameDriver game, string tab)
    {
        if (!game.IsShown("SetupDialog"))
            game.Tap("btnBuild");
        game.ExpectShown("SetupDialog");
        game.Tap(tab);
        game.Wait(0.3f);
        return [.. game.Views("BusinessTypeItemLayout").Select(card => game.Texts(card)[0])];
    }

    /// <summary>A first wall at a spot; each placed wall proposes the next.</summary>
    private static void PlaceWall(GameDriver game, Vector3 spot)
    {
        game.Tap(OpenBuildDialog(game, BuildingType.BUSH_CUBE, tab: "btnTabDefence"));
        MoveProposalTo(game, CityFixture.View(BuildingType.BUSH_CUBE), spot);
        game.Tap("btnConfirm");
        game.WaitUntil(() => CityFixture.View(BuildingType.BUSH_CUBE).GetBuildingId() > 0);
    }

    internal static Node OpenBuildDialog(GameDriver game, BuildingType type, string tab = "btnTabBusiness")
    {
        game.Tap("btnBuild");
        game.ExpectShown("SetupDialog");
        game.Tap(tab);
        game.Wait(0.3f);
        var title = type.GetName();
        return game.Views("BusinessTypeItemLayout").First(view => game.Texts(view).Contains(title));
    }

    /// <summary>
    /// Drags a selected building by its middle so that its corner lands on a spot. The drag takes hold only once the
    /// pointer has moved a little, so the first step is that little.
    /// </summary>
    /// <summary>
    /// Pans, by dragging open ground beside the building (a finger on the selected building would drag it), until a
    /// point of the ground is in the middle of the window.
    /// </summary>
    private static void LookAt(GameDriver game, Building2dController view, Vector3 point, float slack = 1)
    {
        var camera = Camera.Main!;
        var middle = Screen.Size / 2;
        var (low, high) = (new Vector2(80, 140), Screen.Size - new Vector2(80, 160));
        bool IsInSight(Vector2 at) =>
            Math.Abs(at.X - middle.X) < 480 * slack && Math.Abs(at.Y - middle.Y) < 180 * slack;
        bool IsOpen(Vector2 at) =>
            at == Vector2.Clamp(at, low, high)
            && !view.Covers(camera, at)
            && Pointer.HandlerOf(Canvas.HitTest(at)) is null;
        for (var pull = 0; pull < 4 && !IsInSight(camera.WorldToScreen(point)); pull++)
        {
            var shift = Vector2.Clamp(middle - camera.WorldToScreen(point), new(-400), new(400));
            var starts =
                from y in Enumerable.Range(0, 6)
                from x in Enumerable.Range(0, 9)
                select new Vector2(low.X + x * (high.X - low.X) / 8, low.Y + y * (high.Y - low.Y) / 5);
            var from = starts.FirstOrDefault(start => IsOpen(start) && IsOpen(start + shift), middle - shift / 2);
            // The finger rests before it lifts, so that the map does not glide on past the point.
            game.Press(from);
            game.MovePointer(from + shift, 20);
            game.MovePointer(from + shift, 6);
            game.Release();
            game.Wait(1);
        }
    }

    internal static void MoveProposalTo(GameDriver game, Building2dController view, Vector3 spot)
    {
        game.Wait(0.6f);
        // Far moves go in hops that fit in the window, as a player's would.
        for (var hop = 0; hop < 8 && view.GetPosition() != spot; hop++)
        {
            var step = Vector3.Clamp(spot - view.GetPosition(), new(-6, 0, -6), new(6, 0, 6));
            LookAt(game, view, view.GetCenterPosition());
            Pull(game, view, step);
        }
        Assert.Equal(spot, view.GetPosition());
        // Then the player looks at it, so that its buttons are clear of the header.
        LookAt(game, view, view.GetCenterPosition(), slack: 0.3f);
    }

    private static void Pull(GameDriver game, Building2dController view, Vector3 step)
    {
        var camera = Camera.Main!;
        // A point of the picture that no widget floats over.
        var up = new Vector3(0.5f, 0.707f, 0.5f) * view.GetSpriteHeight();
        var grip = new[] { 0.5f, 0.25f, 0.05f, 0.75f }
            .Select(share => camera.WorldToScreen(view.GetCenterPosition() + up * share))
            .Where(point => Pointer.HandlerOf(Canvas.HitTest(point)) is null && view.Covers(camera, point))
            .DefaultIfEmpty(camera.WorldToScreen(view.GetCenterPosition() + up * 0.5f))
            .First();
        var hold = camera.ScreenToGround(grip) + new Vector3(0.3f, 0, 0.3f);
        game.Press(grip);
        game.MovePointer(camera.WorldToScreen(hold));
        game.MovePointer(camera.WorldToScreen(hold + step + new Vector3(0.5f, 0, 0.5f)), 12);
        game.Release();
        game.Wait(0.2f);
    }
}
