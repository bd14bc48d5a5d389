using Marktide.Server;

namespace Marktide.Client.Tests.Tutorials;

public class InterruptedTutorialJourneys
{
    [Fact]
    public void StrayTapsEscapeAndQuittingHalfWayStillLeadToTheName() =>
        Journey.Play(
            game =>
            {
                game.World.StartServer(options => options with { NewAccountsPlayTutorial = true });
                game.Start();
                game.WaitForMap();
                new Guide(game, "tutorial-clumsy", isClumsy: true).FollowUntil("BuyStock");
                Assert.Single(MapController.sBuildings, building => building.buildingType == BuildingType.BOUTIQUE);
            },
            game =>
            {
                // The city is as a new player's again, and the guide starts over.
                game.Start();
                game.WaitForMap();
                Assert.DoesNotContain(
                    MapController.sBuildings,
                    building => building.buildingType == BuildingType.BOUTIQUE
                );
                new Guide(game, "tutorial-again", isClumsy: true).FollowUntil("Register");
                game.ExpectShown("RegisterDialog");
            }
        );
}
