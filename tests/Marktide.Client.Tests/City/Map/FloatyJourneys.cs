namespace Marktide.Client.Tests.City.Map;

public class FloatyJourneys
{
    private const int HALF_AN_HOUR = 1800;

    /// <summary>
    /// The cafe's customers under the top bar or under the player's shield line, which hangs below the bar, or a selected
    /// market's name over the buttons on either side; panned far under them, the widgets are hidden rather than drawn
    /// under the bar.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.CAFE, 640, 680)]
    [InlineData(BuildingType.MARKET, 60, 560)]
    [InlineData(BuildingType.MARKET, 1200, 200)]
    [InlineData(BuildingType.CAFE, 640, 15)]
    [InlineData(BuildingType.CAFE, 220, 650)]
    [InlineData(BuildingType.MARKET, 25, 400)]
    public void ABuildingsWidgetsStayClearOfTheBarsAndButtonsAtTheEdge(BuildingType type, float x, float y) =>
        Journey.Play(game =>
        {
            CityFixture.Start(game);
            var view = CityFixture.View(type);
            if (type == BuildingType.MARKET)
                game.TapAt(CityFixture.ScreenPoint(view));
            // Where the widgets stand over the building, in the middle of the window, where nothing moves them.
            PanTo(game, view, new(640, 360));
            var above = Centre(Widgets(view)) - CityFixture.ScreenPoint(view);
            PanTo(game, view, new Vector2(x, y) - above);
            var widgets = Widgets(view);
            Assert.NotEmpty(widgets);
            game.Screenshot($"floaties-{type}-{x}");
            foreach (var edge in new[] { "TopBar", "MapButtons/Container" }.SelectMany(game.Views))
            foreach (var part in edge.Name == "Container" ? edge.Children.ToList() : Shown(edge))
            foreach (var widget in widgets.Where(IsSeen))
                Assert.False(Meet(Bounds(widget), Bounds(part)), $"{widget} of the {type} meets {part}");
        });

    [Fact]
    public void TheTimersOfTwoBuildingsUnderConstructionSideBySideStandApart() =>
        Journey.Play(game =>
        {
            CityFixture.Start(
                game,
                player =>
                {
                    CityFixture.Arrange(player);
                    foreach (var spot in new[] { (30, 24), (34, 20) })
                    {
                        var shop = player.AddBuilding(BuildingType.BOUTIQUE, at: spot);
                        (shop.BeingUpgraded, shop.UpgradeFinish) = (true, player.Now + HALF_AN_HOUR);
                    }
                }
            );
            var (first, second) = (CityFixture.View(BuildingType.BOUTIQUE), CityFixture.View(BuildingType.BOUTIQUE, 1));
            PanTo(game, first, new(640, 360));
            var timers = new[] { first, second }.Select(shop => shop.Node.Find("BuildingTime")!).ToList();
            Assert.All(timers, timer => Assert.True(timer.IsActiveInTree));
            game.Screenshot("floaties-timers");
            Assert.False(Meet(Bounds(timers[0]), Bounds(timers[1])), "The two timers overlap.");
        });

    // Moves the camera so that the building's picture comes to a point of the window, as a pan there would.
    private static void PanTo(GameDriver game, Building2dController view, Vector2 point)
    {
        var camera = Camera.Main!;
        var shift = camera.ScreenToGround(CityFixture.ScreenPoint(view)) - camera.ScreenToGround(point);
        camera.Node.LocalPosition += shift with { Y = 0 };
        game.Wait(0.5f);
    }

    private static List<Node> Widgets(Building2dController view) =>
        [.. view.Node.Find("Canvas")!.Children.Where(widget => widget.IsActiveInTree)];

    // The header with all that it shows, some of which hangs below its box.
    private static IEnumerable<Node> Shown(Node node) =>
        node.IsActiveInTree ? [node, .. node.Children.SelectMany(Shown)] : [];

    private static bool IsSeen(Node widget) => widget.GetInParents<CanvasGroup>() is not { Alpha: 0 };

    private static Vector2 Centre(List<Node> widgets) =>
        widgets.Select(widget => widget.Box.ScreenCenter).Aggregate(Vector2.Add) / widgets.Count;

    private static (Vector2 Min, Vector2 Max) Bounds(Node node) => node.Box.ScreenBounds;

    private static bool Meet((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;
}
