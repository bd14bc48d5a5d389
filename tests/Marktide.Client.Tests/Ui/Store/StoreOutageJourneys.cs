namespace Marktide.Client.Tests.Ui.Store;

public class StoreOutageJourneys
{
    // The line drops while a purchase waits for its confirmation. Once it is back the no-connection dialog has gone,
    // the store and its popup are still open, and the purchase goes through once.
    [Theory]
    [InlineData(3)]
    [InlineData(6.5)]
    [InlineData(12)]
    [InlineData(18)]
    public void APurchaseGoesOnThroughADroppedLine(double cut) =>
        Journey.Play(game =>
        {
            var line = game.UseSlowLine();
            game.StartAtMap(player => (player.Profile.Gems, player.Profile.Builders) = (5000, 2));
            game.Tap("MoneyBar");
            game.ExpectShown("CoinMarketDialog");
            game.Wait(1);
            var builder = game.Views("CoinMarketItemLayout")
                .Select(row => row.Require<CoinMarketItemLayout>())
                .Single(row => row.GetStorePackage().type == StorePackageType.BUILDER);
            game.Tap(builder.btnLayout.Node);
            game.ExpectShown("BuyWithGemConfirmPopup");

            line.Cut(TimeSpan.FromSeconds(cut));
            game.ExpectShown("NoConnectionDialog", seconds: 2);
            game.Wait((float)cut);
            game.ExpectGone("NoConnectionDialog", seconds: 7);
            Assert.Equal("MapScene2d", Stage.SceneName);
            Assert.True(game.IsShown("CoinMarketDialog"));
            game.Screenshot($"store-after-cut-{cut}s");

            game.Tap("BuyWithGemConfirmPopup/btnConfirm");
            game.WaitUntil(() => builder.tvBuilderCount.PlainText == "3/6");
            game.Settle();
            Assert.Equal((3, 4500), game.Read(player => (player.Profile.Builders, player.Profile.Gems)));
        });
}
