namespace Marktide.Client.Tests.Tutorials;

public class InterruptedTutorialJourneys
{
    [Fact]
    public void EscapeAtTheGuideDoesNotQuitAndAGameClosedHalfWayGoesOnWithWhatWasBuiltAndPaid()
    {
        // Each run has a load context of its own, so the first tells the second its balance through a file.
        static string Books(GameDriver game) => Path.Combine(game.World.Folder("books"), "money");
        Journey.Play(
            game =>
            {
                game.World.StartServer(options => options with { NewAccountsPlayTutorial = true });
                game.Start();
                game.WaitForMap();
                var guide = new Guide(game, "tutorial-clumsy", isClumsy: true);
                var welcome = guide.FollowUntil("Welcome");
                game.Escape();
                game.Wait(1);
                Assert.False(Stage.IsQuitRequested);
                Assert.Same(welcome, Guide.ActiveStage);

                // Past the boutique, its stock, its staff and its advert: then the window is closed.
                guide.FollowUntil("Tramps");
                Assert.False(Stage.IsQuitRequested);
                File.WriteAllText(Books(game), game.Read(player => player.Profile.Money).ToString());
            },
            game =>
            {
                game.Start();
                game.WaitForMap();
                Assert.Equal(File.ReadAllText(Books(game)), game.Read(player => player.Profile.Money).ToString());
                Assert.Single(MapController.sBuildings, building => building.buildingType == BuildingType.BOUTIQUE);
                game.WaitUntil(() => Guide.ActiveStage is { Name: not "WaitCurtain" }, seconds: 30);
                Assert.Equal("Tramps", Guide.ActiveStage!.Name);
                Assert.Single(game.Read(player => player.City.OfType(BuildingType.BOUTIQUE).ToList()));
                new Guide(game, "tutorial-again").FollowUntil("Register");
                game.ExpectShown("RegisterDialog");
            }
        );
    }

    /// <summary>Closed before the first checkpoint, with the boutique built: the guide goes on from the boutique.</summary>
    [Theory]
    [InlineData("FinishNow", "FinishNow")]
    [InlineData("BuyStock", "StaffTab")]
    [InlineData("CloseBoutique", "FocusCafe")]
    public void AGameClosedWhileTheBoutiqueIsSetUpGoesOnWithIt(string closedAt, string goesOnAt) =>
        Journey.Play(
            game =>
            {
                game.World.StartServer(options => options with { NewAccountsPlayTutorial = true });
                game.Start();
                game.WaitForMap();
                new Guide(game, $"tutorial-closed-at-{closedAt}").FollowUntil(closedAt);
            },
            game =>
            {
                game.Start();
                game.WaitForMap();
                // Waiting stages pass by themselves, and the boutique's dialog passes the one before it.
                game.WaitUntil(
                    () =>
                        Guide.ActiveStage
                            is { Name: not ("WaitCurtain" or "WaitBoutique" or "ConfirmAutomaticPurchase") },
                    seconds: 30
                );
                Assert.Equal(goesOnAt, Guide.ActiveStage!.Name);
                new Guide(game, $"tutorial-again-from-{goesOnAt}").FollowUntil("Register");
                Assert.Single(game.Read(player => player.City.OfType(BuildingType.BOUTIQUE).ToList()));
                game.ExpectShown("RegisterDialog");
            }
        );
}
