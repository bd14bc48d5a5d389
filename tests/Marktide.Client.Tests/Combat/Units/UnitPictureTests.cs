/*
 * Lays units out in a grid of facings, checks their proportions and the place of their energy
 * bars, and saves a picture of each scene. Place turns a screen point into a ground position, so
 * the grids are written in pixels. AssertOverhead then measures the bar against the unit as the
 * camera shows them. The city test mixes walkers and raid fighters beside a shop, while the battle
 * test repeats one layout for both players' cameras.
 */
using static Marktide.Client.Combat.Common;
using static Marktide.Shared.Rules.Cards.BattleItemSpriteId;

namespace Marktide.Client.Tests.Combat.Units;

[Collection(nameof(UnitStage))]
public class UnitPictureTests : UnitStage
{
    private static readonly Direction[] _directions = Enum.GetValues<Direction>();

    [Fact]
    public void CityUnitsAreInScaleWithAShopAndWearTheirBarsOverhead()
    {
        var camera = AddCamera(size: 10);
        var shop = Stage.Add(new Node()).Add(new WorldSprite { Sprite = BuildingType.MARKET.GetSpriteOfLevel(3) });
        shop.Node.Position = camera.ScreenToGround(new(1110, 300));
        List<BaseSingleItemCtrl> raiders = [];

        foreach (var (column, direction) in _directions.Index())
        {
            // The customers take turns by column: column 2 shows Customer3, and column 4 starts
            // again with Customer1.
            BattleItemSpriteId[] passersBy = [Car1, new[] { Customer1, Customer2, Customer3, Customer4 }[column % 4]];
            var walkers = Array.ConvertAll(passersBy, Walker);
            var fighters = Array.ConvertAll(
                [Skinnies, Tramps, Copper],
                item => RaidView(new() { Side = item == Copper ? SingleItemAttackType.DEFENDER : 0 }, item)
            );
            // Only fighters are kept for the bar checks, because RaidView hands their UI its data
            // and Walker does not.
            raiders.AddRange(fighters);
            foreach (var (row, view) in walkers.Concat(fighters).Index())
                Place(view, camera, new(70 + column * 118, 70 + row * 125), direction);
        }
        Run(0.2f);
        // Beside a shop, a walker, a car or a fighter stands between an eighth and a half of its height.
        var shopHeight = shop.Sprite!.WorldSize.Y * shop.Node.WorldScale.Y;
        Assert.All(
            Stage.FindAll<UnitViewCtrl>(),
            view => Assert.InRange(view.itemData!.height * view.Container.WorldScale.Y / shopHeight, 0.125f, 0.5f)
        );
        foreach (var (index, view) in raiders.Index())
        {
            view.UI.energyBarUIInstance!.SetVisibility(true);
            // Each bar is 4 points lower than the one before, so the picture shows many fill
            // levels.
            view.UI.energyBarUIInstance.SetProgress(100 - index * 4);
            AssertOverhead(view, view.UI.energyBarUIInstance.Node, camera);
        }
        // The hit comes one step before the picture, so that its effect on the first fighter is on
        // show.
        raiders[0].GetRenderQuads()[0].SheetAnimator.OnHitReceived();
        Host.Step();

        Host.SavePicture(Artifacts.Screen("units-city"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BattleUnitsStandUprightForBothPlayers(bool isMaster)
    {
        // This delegate is static, so it is set before the first view is made, and
        // UnitStage.Dispose sets it back for the tests that follow.
        BaseItemCtrl.IsMasterClient = () => isMaster;
        var camera = AddCamera(size: 14, roll: isMaster ? 0 : 180);

        foreach (
            var (column, item) in new[]
            {
                FatDamon,
                Molotov,
                Copper,
                Bomber,
                Skinnies,
                Slingshot,
                Rider,
                Trigger,
                Tramps,
                VoltageWhite,
                BadCustomerMine,
            }.Index()
        )
        foreach (var (row, direction) in _directions.Index())
        {
            var view = BattleView(new(), item);
            Place(view, camera, new(70 + column * 100, 20 + row * 86), direction);
            // BattleView leaves this call to the test, unlike RaidView, and the bar is read right
            // after the next step.
            view.UI.SetData(view);
            Host.Step();
            AssertOverhead(view, view.UI.energyBarUIInstance!.Node, camera);
        }
        // The towers are only drawn for the picture; their bars are not measured here.
        Place(BattleView(new() { IsTower = true }, MyTower), camera, new(1200, 120), Direction.TOP_RIGHT);
        Place(BattleView(new() { IsTower = true }, EnemyTower), camera, new(1200, 440), Direction.BOTTOM_LEFT);
        Host.Step();

        Host.SavePicture(Artifacts.Screen(isMaster ? "units-battle" : "units-battle-guest"));
    }

    private static BaseSingleItemCtrl Walker(BattleItemSpriteId item)
    {
        var view = UnitViews.Walker();
        Stage.Add(view.Node);
        view.SetItemData((int)item, isMini: false);
        return view;
    }

    private static void Place(UnitViewCtrl view, Camera camera, Vector2 screenPoint, Direction direction) =>
        (view.Node.Position, view.direction, view.state) = (camera.ScreenToGround(screenPoint), direction, State.WALK);

    private static void AssertOverhead(UnitViewCtrl view, Node bar, Camera camera)
    {
        // Dividing the pixel distance by the pixels per unit gives world units in the plane of the
        // picture, whatever the camera's size or roll.
        var offset =
            (camera.WorldToScreen(bar.Position) - camera.WorldToScreen(view.Node.Position)) / camera.PixelsPerUnit;
        Assert.Equal(0, offset.X, 0.01);
        // The bar may float at most 0.3 above the top of the picture. A unit of height 2 at scale
        // 0.5 ends at 1, so its bar must lie between 1 and 1.3.
        Assert.InRange(offset.Y - view.itemData!.height * view.Container.WorldScale.Y, 0, 0.3f);
    }
}
