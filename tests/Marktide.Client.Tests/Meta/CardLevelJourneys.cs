/*
 * Upgrades a level 3 card through the deck and its info popup, and compares counts, prices and the
 * health shown before and after. The account is arranged on the server first, and the server's
 * record is read again at the end.
 */
namespace Marktide.Client.Tests.Meta;

public class CardLevelJourneys
{
    [Fact]
    public void AThirdLevelCardShowsItsHealthAndPricesAndGrowsByOneLevel() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                // The upgrade costs 50 tokens and 50 copies, so 100 tokens leave 50 and the 50
                // copies leave none, shown as 0/100 towards the next level.
                player.Profile.Tokens = 100;
                var skinnies = player
                    .State<Server.Cards.CardCollection>()
                    .Cards.Find(card => card.Type == BattleCardType.Skinnies)!;
                (skinnies.Level, skinnies.Count) = (3, 50);
            });
            game.OpenDefence();
            var tile = game.DeckTiles()[0];
            Assert.Equal("50/50", tile.tvCardCount.Text);
            game.TapTile(tile);
            Assert.Equal("50", tile.tvUpgradeCost.Text);
            game.TapTile(tile, "btnUpgrade");
            game.ExpectText("CardInfoPopup/tvCardCount", "50/50");
            game.ExpectText("CardInfoPopup/tvStat", "121");
            game.Screenshot("card-level-3");

            game.Tap("CardInfoPopup/btnUpgrade");
            game.ExpectText("CardInfoPopup/tvCardCount", "0/100");
            game.ExpectText("CardInfoPopup/tvStat", "133");
            game.ExpectText("tvToken", "50");
            game.Tap("CardInfoPopup/btnClose");
            game.ExpectGone("CardInfoPopup/Panel");
            // Looks the first tile up again after the upgrade, so the new count and price are read
            // from the deck as it now stands.
            tile = game.DeckTiles()[0];
            Assert.Equal("0/100", tile.tvCardCount.Text);
            Assert.Equal("200", tile.tvUpgradeCost.Text);
            // The level must have gone from 3 to 4 on the server too, not just in what the client
            // shows.
            Assert.Equal(4, game.Read(player => player.State<Server.Cards.CardCollection>().Get(104).Level));
        });
}
