/*
 * Follows the whole new-player guide in each language, from the first start through the guided
 * raid to registration, then starts the game again. The second run relies on what the first one
 * saved: the guide must stay silent, and the boutique and the name must still be there.
 */
namespace Marktide.Client.Tests.Tutorials;

public class HomeTutorialJourneys
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void ANewPlayerFollowsTheGuideFromTheWelcomeToTheRaid(Language language) =>
        Journey.Play(
            game =>
            {
                game.World.StartServer(options => options with { NewAccountsPlayTutorial = true });
                game.Start(language);
                game.WaitForMap();
                var guide = new Guide(game, $"tutorial-{language}");

                // FollowUntil returns a stage without acting on it, so the dialog is still open
                // here and closes only with Act.
                var stage = guide.FollowUntil("CloseMarket");
                Assert.True(game.IsShown("ShopDetailDialog"));
                guide.Act(stage);
                game.ExpectGone("ShopDetailDialog");
                guide.Act(guide.FollowUntil("FirstRival"));

                // The raid on the tutorial's rival.
                guide.FollowUntil("SkinniesCard");
                Assert.True(Map2dActivity.isAttackMode);
                guide.Act(guide.FollowUntil("SkinniesCard"));
                guide.FollowUntil("FocusCentral");
                Assert.False(Map2dActivity.isAttackMode);
                guide.FollowUntil("Register");
                game.ExpectShown("RegisterDialog");
                // Guide only presses and taps, so the test itself fills in the name and sends the
                // form.
                game.Tap("etUserName");
                game.Type("Çiğdem");
                game.Wait(1);
                game.Screenshot($"tutorial-{language}-register");
                game.Tap("btnContinue");
                game.WaitUntil(() => Guide.ActiveStage is null && App.user.isTutorialCompleted);
                game.ExpectText("tvUsername", "Çiğdem");
                Assert.True(game.Read(player => player.Profile.IsTutorialCompleted));
            },
            game =>
            {
                game.Start(language);
                game.WaitForMap();
                game.Wait(4);
                Assert.Null(Guide.ActiveStage);
                // Exactly one boutique shows that the restart neither lost it nor built it again.
                Assert.Single(MapController.sBuildings, building => building.buildingType == BuildingType.BOUTIQUE);
                Assert.Equal("Çiğdem", App.user.username);
            }
        );
}
