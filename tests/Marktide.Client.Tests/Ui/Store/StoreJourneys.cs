/*
 * Checks the store as reached from the header. One journey taps the plus of each currency and
 * expects the store to open with that currency's tab chosen and its first paid package in sight.
 * The other takes the free gift and buys a builder, following the counters, the prices and the
 * gems. Both read the package rows as widgets, since a row knows which package it shows.
 */
namespace Marktide.Client.Tests.Ui.Store;

public class StoreJourneys
{
    [Fact]
    public void EachPlusOfTheHeaderOpensTheStoreAtItsOwnCurrency() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            (string Bar, StorePackageType Type, string Tab)[] counters =
            [
                ("TokenBar", StorePackageType.TOKEN, "btnTabToken"),
                ("DiamondBar", StorePackageType.DIAMOND, "btnTabDiamond"),
                ("BuilderBar", StorePackageType.BUILDER, "btnTabBuilder"),
                ("MoneyBar", StorePackageType.MONEY, "btnTabMoney"),
            ];
            // The store is closed at the end of each round, so every plus opens it afresh and no
            // position is carried over.
            foreach (var (bar, type, tab) in counters)
            {
                game.Tap($"{bar}/btnPlus");
                game.ExpectShown("CoinMarketDialog/Panel");
                game.Wait(0.5f);
                // Free packages are passed over, so the row measured is the first that the player
                // would pay for.
                var first = game.Views("CoinMarketItemLayout")
                    .Select(row => row.Require<CoinMarketItemLayout>())
                    .First(row => row.GetStorePackage() is { } package && package.type == type && !package.IsFree());
                var shelf = game.View("CoinMarketDialog/Viewport").Box.ScreenBounds;
                var bounds = first.Node.Box.ScreenBounds;
                // Only left and right are compared, as the packages lie side by side. One unit of
                // slack allows for rounding.
                Assert.True(
                    bounds.Min.X >= shelf.Min.X - 1 && bounds.Max.X <= shelf.Max.X + 1,
                    $"{bar}: {bounds} in {shelf}"
                );
                Assert.True(game.View<DialogTabItemLayout>($"CoinMarketDialog/{tab}").mIsSelected, bar);
                game.Screenshot($"store-at-{type}");
                game.Tap("CoinMarketDialog/btnClose");
                game.ExpectGone("CoinMarketDialog/Panel");
            }
        });

    [Fact]
    public void TheStoreGivesOneFreeGiftADayAndSellsBuildersDearerEachTime() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => (player.Profile.Gems, player.Profile.Builders) = (5000, 2));
            game.Tap("MoneyBar");
            game.ExpectShown("CoinMarketDialog");
            game.Wait(0.5f);
            // The gift comes first, to the left of the money that the store opened at.
            var shelf = game.View("CoinMarketDialog/scrollView");
            // Dragging to the right by a whole screen width brings the start of the row into
            // sight.
            game.Drag(shelf.Box.ScreenCenter, shelf.Box.ScreenCenter + new Vector2(Screen.Width, 0));
            game.Wait(1);

            var rows = game.Views("CoinMarketItemLayout").Select(row => row.Require<CoinMarketItemLayout>()).ToList();
            var kinds = rows.Select(row => row.GetStorePackage())
                .Select(package => package.IsFree() ? "free" : package.type.ToString())
                .Distinct();
            // Distinct keeps the order of first appearance, so this checks which groups there are
            // and how they follow one another, but not how many packages each has.
            Assert.Equal(["free", "BUILDER", "DIAMOND", "MONEY", "TOKEN"], kinds);

            var gift = rows[0];
            // The gift is named as every package is, by its kind and size.
            Assert.Equal("Handful of Gems", gift.tvPacketName.PlainText);
            game.Tap(gift.btnLayout.Node);
            game.WaitUntil(() => gift.imgTick.Node.IsActiveInTree);
            // One icon flies to the header for each of the ten gems.
            Assert.Equal(10, game.View("HeaderAnimationManager").Children.Count(icon => icon.Active));
            Assert.Equal(LocalizedTerms.STORE_PACKAGE_TAKEN, gift.tvPacketMoneyPrice.PlainText);
            // Once taken, the gift stays in its place but its button is locked.
            Assert.True(gift.btnLayout.Node.Get<Image>()!.IsLocked());
            game.Screenshot("store-gift-taken");

            // The builder comes right after the gift. The player starts with two of the six.
            var builder = rows[1];
            Assert.Equal("2/6", builder.tvBuilderCount.PlainText);
            game.ExpectText("CoinMarketItemLayout/tvPacketDiamondPrice", "500");
            game.Tap(builder.btnLayout.Node);
            game.Tap("BuyWithGemConfirmPopup/btnConfirm");
            game.WaitUntil(() => builder.tvBuilderCount.PlainText == "3/6");
            // The third builder cost 500 and the next asks 1500. The gems come to 5000 + 10 - 500
            // = 4510.
            game.ExpectText("CoinMarketItemLayout/tvPacketDiamondPrice", "1500");
            // The gift was ten gems.
            game.ExpectText("tvDiamond", "4510");
        });
}
