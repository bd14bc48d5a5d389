using Marktide.Client.Ui.Store;

namespace Marktide.Client.Tests.Ui.Store;

public class StoreJourneys
{
    [Fact]
    public void TheStoreGivesOneFreeGiftADayAndSellsBuildersDearerEachTime() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => (player.Profile.Gems, player.Profile.Builders) = (5000, 2));
            game.Tap("MoneyBar");
            game.ExpectShown("CoinMarketDialog");
            game.Wait(0.5f);

            var rows = game.Views("CoinMarketItemLayout").Select(row => row.Require<CoinMarketItemLayout>()).ToList();
            var kinds = rows.Select(row => row.GetStorePackage())
                .Select(package => package.IsFree() ? "free" : package.type.ToString())
                .Distinct();
            Assert.Equal(["free", "BUILDER", "DIAMOND", "MONEY", "TOKEN"], kinds);

            var gift = rows[0];
            game.Tap(gift.btnLayout.Node);
            game.WaitUntil(() => gift.imgTick.Node.IsActiveInTree);
            Assert.Equal(10, game.View("HeaderAnimationManager").Children.Count(icon => icon.Active));
            Assert.Equal(LocalizedTerms.STORE_PACKAGE_TAKEN, gift.tvPacketMoneyPrice.PlainText);
            Assert.True(gift.btnLayout.Node.Get<Image>()!.IsLocked());
            game.Screenshot("store-gift-taken");

            var builder = rows[1];
            Assert.Equal("2/6", builder.tvBuilderCount.PlainText);
            game.ExpectText("CoinMarketItemLayout/tvPacketDiamondPrice", "500");
            game.Tap(builder.btnLayout.Node);
            game.Tap("BuyWithGemConfirmPopup/btnConfirm");
            game.WaitUntil(() => builder.tvBuilderCount.PlainText == "3/6");
            game.ExpectText("CoinMarketItemLayout/tvPacketDiamondPrice", "1500");
            // The gift was ten gems.
            game.ExpectText("tvDiamond", "4510");
        });
}
