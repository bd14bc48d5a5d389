namespace Marktide.Client.Tests.Tutorials;

public class GuideWindowJourneys
{
    private static readonly (int Width, int Height)[] _windows = [(1280, 720), (1920, 1080), (1024, 768)];

    /// <summary>
    /// At the suppliers the guide asks for the first order: in every window she and her bubble leave the suppliers'
    /// names and figures in view, for those are what the player weighs before ordering.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void TheGuideLeavesTheSuppliersFiguresInView(Language language) =>
        Journey.Play(game =>
        {
            game.World.StartServer(options => options with { NewAccountsPlayTutorial = true });
            game.Start(language);
            game.WaitForMap();
            new Guide(game, $"tutorial-window-{language}").FollowUntil("BuyStock");
            List<string> covered = [];
            foreach (var (width, height) in _windows)
            {
                game.Host.Resize(width, height);
                game.Wait(1.5f);
                game.Screenshot($"tutorial-suppliers-{language}-{width}x{height}");
                var list = game.View("SellersPopup/svSellers").Box.ScreenBounds;
                var figures = game.View("SellersPopup/svSellers")
                    .Subtree()
                    .Where(node => node.IsActiveInTree && node.Get<Label>() is { Text.Length: > 0 })
                    // Only what the list shows: a row half scrolled away shows only part of its figures.
                    .Select(node => (node.Name, Bounds: Within(node.Box.ScreenBounds, list)))
                    .ToList();
                var guide = Stage.Find("imgGuide")!;
                foreach (var part in new[] { guide, guide.Parent!.Children[1] })
                foreach (var (name, bounds) in figures.Where(figure => Meet(part.Box.ScreenBounds, figure.Bounds)))
                    covered.Add($"{name} under {part.Name} at {width}x{height}");
            }
            game.Host.Resize(1280, 720);
            Assert.True(covered.Count == 0, $"The guide covers the suppliers: {string.Join(", ", covered)}");
        });

    /// <summary>
    /// A player who reads every stage at leisure lets the buildings fill their coin bubbles, and the guide moves aside
    /// from those as she does from controls.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void TheGuideLeavesTheBuildingsBubblesInViewOfASlowReader(Language language) =>
        Journey.Play(game =>
        {
            game.World.StartServer(options => options with { NewAccountsPlayTutorial = true });
            game.Start(language);
            game.WaitForMap();
            new Guide(game, $"tutorial-slow-{language}", readingSeconds: 12).FollowUntil("FirstRival");
        });

    private static (Vector2 Min, Vector2 Max) Within((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private static bool Meet((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;
}
