/*
 * Plays one journey per language through the map and a series of dialogs, and hands each view to
 * EveryWindow. That method resizes the host to every size in the list, takes a screenshot and
 * checks the panel against the window, its own texts and the top bar. It puts the usual size back
 * before it returns, so the journey's next tap starts from the same layout each time.
 */
using Marktide.Client.Tests.Business;

namespace Marktide.Client.Tests.Ui;

/// <summary>The map and the densest dialogs in a square, a large and a wide window.</summary>
public class WindowSizeJourneys
{
    /// <summary>
    /// The shapes differ as well as the sizes: 4:3, 16:9 and about 21:9, so a layout that only
    /// scales with one side shows up.
    /// </summary>
    private static readonly (int Width, int Height)[] _windows = [(1024, 768), (1920, 1080), (2560, 1080)];

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void TheMapAndTheDenseDialogsFitEveryWindow(Language language) =>
        Journey.Play(game =>
        {
            // The level and the stocked shelf are set before the map opens, so that the dialogs
            // have content to lay out.
            game.StartAtMap(
                player =>
                {
                    player.SetHeadquartersLevel(3);
                    player.StockShelf(player.Building(BuildingType.MARKET), 1, stock: 40, price: 12);
                },
                language
            );
            // Keeps the Turkish run from writing its screenshots under the names of the English
            // one.
            var suffix = language == Language.Turkish ? "-Turkish" : "";
            // The curtain of clouds opens.
            game.Wait(2.5f);
            EveryWindow(game, $"looks-map{suffix}", panel: null);

            game.OpenShopTab<SlotsLayout>(BuildingType.MARKET, "Gui/Shop/SlotsLayout");
            EveryWindow(game, $"looks-shop{suffix}", "ShopDetailDialog/Panel");
            game.Tap("ShopDetailDialog/btnClose");
            // Each dialog must be gone before the next opens, or the next screenshots and
            // measurements would be taken with two on screen.
            game.ExpectGone("ShopDetailDialog/Panel");

            game.OpenBuilding(BuildingType.CENTRAL);
            game.Settle();
            EveryWindow(game, $"looks-headquarters{suffix}", "CentralDialog/Panel");
            game.Tap("CentralDialog/btnClose");
            game.ExpectGone("CentralDialog/Panel");

            game.OpenBuilding(BuildingType.DEFENCE);
            game.Settle();
            EveryWindow(game, $"looks-cards{suffix}", "DefenceDialog/Panel");
            game.Tap("DefenceDialog/btnClose");
            game.ExpectGone("DefenceDialog/Panel");

            // The popups, as tall as their lists, stand below the header too.
            game.Tap("btnFight");
            game.Settle();
            EveryWindow(game, $"looks-fight{suffix}", "FightSelectionDialog/Panel");
            game.Escape();
            game.ExpectGone("FightSelectionDialog/Panel");
            game.Tap("btnLeaderboard");
            game.Settle();
            EveryWindow(game, $"looks-leaderboard{suffix}", "LeaderboardDialog/Panel");
        });

    /// <summary>
    /// A null panel stands for the whole window: the scope is then the window itself, and the
    /// checks on texts and header are passed over.
    /// </summary>
    private static void EveryWindow(GameDriver game, string name, string? panel)
    {
        foreach (var (width, height) in _windows)
        {
            game.Host.Resize(width, height);
            // The new size needs some frames to reach the layout; boxes read straight after the
            // resize could still be those of the former window.
            game.Wait(0.1f);
            game.Screenshot($"{name}-{width}x{height}");
            var window = (Vector2.Zero, new Vector2(width, height));
            var scope = panel is null ? window : game.View(panel).Box.ScreenBounds;
            Assert.True(Inside(scope, window), $"{panel} leaves the window at {width}x{height}");
            if (panel is not null)
            {
                Assert.True(TextLayout.ExpectApart(game.View(panel), $"{name} at {width}x{height}") > 5);
                // The dialog keeps clear of the header's bar and of what hangs below it: the player's picture and
                // shield line.
                foreach (var part in Shown(game.View("TopBar")))
                    Assert.False(Meet(scope, part.Box.ScreenBounds), $"{panel} meets {part} at {width}x{height}");
            }
        }
        game.Host.Resize(1280, 720);
        game.Wait(0.1f);
    }

    /// <summary>
    /// Goes down the tree from the node and yields those that are active; an inactive node yields
    /// nothing and cuts off its whole subtree, so hidden parts of the header cannot count as being
    /// in the way.
    /// </summary>
    private static IEnumerable<Node> Shown(Node node) =>
        node.IsActiveInTree ? [node, .. node.Children.SelectMany(Shown)] : [];

    /// <summary>
    /// Two boxes meet only if they overlap by more than a pixel on both axes, so touching or
    /// rounded edges pass: spans 0 to 10 and 9.5 to 20 do not meet, as 9.5 is not below 9.
    /// </summary>
    private static bool Meet((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;

    /// <summary>
    /// Allows a pixel of rounding on each side: in a window 1024 wide, a right edge at 1025 still
    /// counts as inside.
    /// </summary>
    private static bool Inside((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
        inner.Min.X >= outer.Min.X - 1
        && inner.Min.Y >= outer.Min.Y - 1
        && inner.Max.X <= outer.Max.X + 1
        && inner.Max.Y <= outer.Max.Y + 1;
}
