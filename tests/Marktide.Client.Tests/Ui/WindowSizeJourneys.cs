using Marktide.Client.Business.Slots;
using Marktide.Client.Tests.Business;

namespace Marktide.Client.Tests.Ui;

/// <summary>The map and the densest dialogs in a square, a large and a wide window.</summary>
public class WindowSizeJourneys
{
    private static readonly (int Width, int Height)[] sWindows = [(1024, 768), (1920, 1080), (2560, 1080)];

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void TheMapAndTheDenseDialogsFitEveryWindow(Language language) =>
        Journey.Play(game =>
        {
            game.StartAtMap(
                player =>
                {
                    player.SetHeadquartersLevel(3);
                    player.StockShelf(player.Building(BuildingType.MARKET), 1, stock: 40, price: 12);
                },
                language
            );
            var suffix = language == Language.Turkish ? "-Turkish" : "";
            // The curtain of clouds opens.
            game.Wait(2.5f);
            EveryWindow(game, $"looks-map{suffix}", panel: null);

            game.OpenShopTab<SlotsLayout>(BuildingType.MARKET, "Gui/Shop/SlotsLayout");
            EveryWindow(game, $"looks-shop{suffix}", "ShopDetailDialog/Panel");
            game.Tap("ShopDetailDialog/btnClose");
            game.ExpectGone("ShopDetailDialog/Panel");

            game.OpenBuilding(BuildingType.CENTRAL);
            game.Settle();
            EveryWindow(game, $"looks-headquarters{suffix}", "CentralDialog/Panel");
            game.Tap("CentralDialog/btnClose");
            game.ExpectGone("CentralDialog/Panel");

            game.OpenBuilding(BuildingType.DEFENCE);
            game.Settle();
            EveryWindow(game, $"looks-cards{suffix}", "DefenceDialog/Panel");
        });

    private static void EveryWindow(GameDriver game, string name, string? panel)
    {
        foreach (var (width, height) in sWindows)
        {
            game.Host.Resize(width, height);
            game.Wait(0.1f);
            game.Screenshot($"{name}-{width}x{height}");
            var window = (Vector2.Zero, new Vector2(width, height));
            var scope = panel is null ? window : game.View(panel).Box.ScreenBounds;
            Assert.True(Inside(scope, window), $"{panel} leaves the window at {width}x{height}");
            if (panel is not null)
                ExpectApart(game.View(panel), scope, $"{name} at {width}x{height}");
        }
        game.Host.Resize(1280, 720);
        game.Wait(0.1f);
    }

    // No text meets another. Texts that a scroll view holds may lie outside it, hidden; every other one lies inside the
    // panel.
    private static void ExpectApart(Node panel, (Vector2, Vector2) scope, string where)
    {
        var texts = panel
            .Subtree()
            .Where(node => node.IsActiveInTree && node.Get<Label>() is { Enabled: true, Text: not "" })
            .ToList();
        Assert.True(texts.Count > 5, $"{where} shows only {texts.Count} texts");
        foreach (var text in texts.Where(node => node.GetInParents<ScrollView>() is null))
            Assert.True(Inside(text.Box.ScreenBounds, scope), $"{text} sticks out of its panel in {where}");
        foreach (var (a, b) in texts.SelectMany((a, i) => texts.Skip(i + 1).Select(b => (a, b))))
            Assert.False(Meet(a, b), $"{a} meets {b} in {where}");
    }

    private static bool Inside((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
        inner.Min.X >= outer.Min.X - 1
        && inner.Min.Y >= outer.Min.Y - 1
        && inner.Max.X <= outer.Max.X + 1
        && inner.Max.Y <= outer.Max.Y + 1;

    private static bool Meet(Node a, Node b)
    {
        if (a.IsUnder(b) || b.IsUnder(a))
            return false;
        var ((aMin, aMax), (bMin, bMax)) = (a.Box.ScreenBounds, b.Box.ScreenBounds);
        return aMin.X < bMax.X - 1 && bMin.X < aMax.X - 1 && aMin.Y < bMax.Y - 1 && bMin.Y < aMax.Y - 1;
    }
}
