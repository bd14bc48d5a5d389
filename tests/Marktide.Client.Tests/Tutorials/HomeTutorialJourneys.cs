using Marktide.Server;

namespace Marktide.Client.Tests.Tutorials;

public class HomeTutorialJourneys
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void ANewPlayerFollowsTheGuideFromTheWelcomeToTheRaid(Language language) =>
        Journey.Play(game =>
        {
            game.World.StartServer(options => options with { NewAccountsPlayTutorial = true });
            game.Start(language);
            game.WaitForMap();
            var guide = new Guide(game, $"tutorial-{language}");

            var stage = guide.FollowUntil("CloseMarket");
            Assert.True(game.IsShown("ShopDetailDialog"));
            guide.Act(stage);
            game.ExpectGone("ShopDetailDialog");
            guide.FollowUntil("FirstRival");
        });
}
