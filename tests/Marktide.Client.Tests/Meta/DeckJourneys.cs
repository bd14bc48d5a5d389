/*
 * Plays through the defence dialog's card deck as a user would: reading the tiles, changing decks,
 * swapping in a spare card and upgrading one. The scripts handed to Journey.Play run in order, and
 * a later one starts the client again on what the earlier one left behind. OpenDefence has to come
 * before DeckTiles or OwnedTiles, because both read the open dialog's lists. Tiles are fetched
 * again after a change, since a refill replaces them and an old reference may point to a tile that
 * is gone.
 */
namespace Marktide.Client.Tests.Meta;

public class DeckJourneys
{
    [Fact]
    public void TheDefenceDialogShowsTheDeckTheSafesAndTheCollection() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            game.OpenDefence();

            var deck = game.DeckTiles();
            Assert.Equal(8, deck.Count);
            Assert.All(deck, tile => Assert.Equal(BattleCardState.IN_DECK, tile.State));
            game.ExpectText("tvAvgEnergy", "3.1");
            var safes = game.Views("SafesContainer").Single().Children.Select(slot => slot.Require<SafeItemLayout>());
            // One slot holds a safe and three stand empty, so an empty slot keeps its place in the
            // row.
            Assert.Equal([true, false, false, false], safes.Select(slot => slot.Safe != null));

            var owned = game.OwnedTiles();
            Assert.Equal(BattleCardType.Molotov, owned[0].Card!.type);
            Assert.Equal(BattleCardState.OPENED, owned[0].State);
            // Past the first spare card the list holds only locked ones, which are told apart by
            // both their state and their grey picture.
            Assert.All(owned[1..], tile => Assert.Equal(BattleCardState.PASSIVE, tile.State));
            Assert.All(owned[1..], tile => Assert.True(tile.imgCardIcon.IsGrey));
            Assert.Equal(8, PreferenceHelper.GetCurrentDeck().Count);
            game.Screenshot("defence-cards");

            // The epic card's effect reaches down over the buttons while the card is chosen.
            var epic = owned[0];
            Assert.True(epic.imgCardAnimation.Node.IsActiveInTree);
            Assert.Equal(CardItemLayout.EFFECT_HEIGHT, epic.imgCardAnimation.Node.Box.Height);
            game.Tap(epic.Node);
            Assert.Equal(CardItemLayout.SELECTED_EFFECT_HEIGHT, epic.imgCardAnimation.Node.Box.Height);
            game.Screenshot("defence-epic-selected");
            // Choosing another card takes the selection from the epic one, so its effect must
            // shrink back to the unselected height.
            game.Tap(deck[0].Node);
            Assert.Equal(CardItemLayout.EFFECT_HEIGHT, epic.imgCardAnimation.Node.Box.Height);

            game.Tap("btnDeck2");
            Assert.All(game.DeckTiles(), tile => Assert.Equal(BattleCardState.EMPTY, tile.State));
            game.ExpectText("tvAvgEnergy", "0.0");
            // The stored deck follows the chosen deck tab, so picking the empty second deck also
            // empties what the rest of the client reads as the current deck.
            Assert.Empty(PreferenceHelper.GetCurrentDeck());

            // An empty deck cannot go into battle.
            game.Tap("DefenceDialog/btnClose");
            game.ExpectGone("DefenceDialog/Panel");
            game.Tap("btnFight");
            game.Tap("btnWarTab");
            // The button is grey at first or may be; tapping only once it has its colour makes
            // sure the refusal below is about the missing cards.
            game.WaitUntil(() => !game.View<Image>("btnFindMatch").IsGrey);
            game.Tap("btnFindMatch");
            game.ExpectText("Snackbar", LocalizedTerms.FIGHT_SELECTION_DIALOG_MISSING_CARD);
            Assert.Equal("MapScene2d", Stage.SceneName);
            game.Tap("FightSelectionDialog/btnClose");

            game.OpenDefence();
            // Going back to the first deck brings its average of 3.1 again, which shows that the
            // empty deck belonged to the second tab and nothing was lost.
            game.Tap("btnDeck1");
            game.ExpectText("tvAvgEnergy", "3.1");
        });

    [Fact]
    public void ASpareCardTakesThePlaceOfTheDeckCardThatIsTapped() =>
        Journey.Play(
            game =>
            {
                game.StartAtMap();
                game.OpenDefence();
                var molotov = game.OwnedTiles()[0];
                game.TapTile(molotov);
                Assert.True(molotov.IsSelected);
                // The swap takes two steps: the first tap selects the spare card, and its bottom
                // button then hides the owned list and shows the card waiting for a place in the
                // deck.
                game.TapTile(molotov, "btnBottom");
                game.ExpectShown("DummyCardForSwapping");
                Assert.False(game.IsShown("OpenedCardsLayout"));
                game.Screenshot("defence-swap", afterSeconds: 0.45f);

                // A second deck card tapped before the server has answered changes nothing.
                var (third, fourth) = (game.DeckTiles()[2], game.DeckTiles()[3]);
                Assert.Equal(BattleCardType.FatDamon, third.Card!.type);
                // OnClick is called directly so that both clicks are in before Settle lets the
                // answer arrive. Only the first may count: Molotov takes index 2, Copper stays at
                // index 3, and the displaced FatDamon becomes the first owned card.
                third.OnClick(third.btnCard);
                fourth.OnClick(fourth.btnCard);
                game.Settle();
                Assert.False(game.IsShown("DummyCardForSwapping"));
                Assert.Equal(BattleCardType.Molotov, game.DeckTiles()[2].Card!.type);
                Assert.Equal(BattleCardType.Copper, game.DeckTiles()[3].Card!.type);
                Assert.Equal(BattleCardType.FatDamon, game.OwnedTiles()[0].Card!.type);
            },
            game =>
            {
                game.Start();
                game.WaitForMap();
                game.OpenDefence();
                // After the restart both the tile and the stored deck must hold the swapped card,
                // so the swap outlived the client that made it.
                Assert.Equal(BattleCardType.Molotov, game.DeckTiles()[2].Card!.type);
                Assert.Contains(PreferenceHelper.GetCurrentDeck(), card => card.type == BattleCardType.Molotov);
            }
        );

    [Fact]
    public void ACardWithEnoughCopiesIsUpgradedInItsInformation() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                // The numbers leave a remainder on both sides: 12 copies against 10 needed leave
                // 2, and 50 tokens less a cost of 10 leave 40.
                player.Profile.Tokens = 50;
                player
                    .State<Server.Cards.CardCollection>()
                    .Cards.Find(card => card.Type == BattleCardType.Skinnies)!
                    .Count = 12;
            });
            game.OpenDefence();
            var skinnies = game.DeckTiles()[0];
            Assert.Equal("12/10", skinnies.tvCardCount.Text);
            Assert.True(skinnies.IsReadyToUpgrade);
            game.TapTile(skinnies);
            Assert.Equal("10", skinnies.tvUpgradeCost.Text);
            game.Screenshot("defence-selected");
            game.TapTile(skinnies, "btnUpgrade");

            game.ExpectShown("CardInfoPopup/Panel");
            game.ExpectText("CardInfoPopup/tvCardCount", "12/10");
            game.ExpectText("CardInfoPopup/tvStat", "100");
            game.Screenshot("card-info");
            game.Tap("CardInfoPopup/btnUpgrade");
            game.ExpectText("CardInfoPopup/tvCardCount", "2/25");
            game.ExpectText("CardInfoPopup/tvStat", "110");
            // The next level needs 25 copies and only 2 are left, so the button has to disappear.
            Assert.False(game.IsShown("CardInfoPopup/btnUpgrade"));
            game.ExpectText("tvToken", "40");
            // Reads the server's own state, not the screen. The 2 here is the card's new level and
            // only happens to equal the number of copies left.
            Assert.Equal(
                (2, 40),
                game.Read(player => (player.State<Server.Cards.CardCollection>().Get(104).Level, player.Profile.Tokens))
            );

            game.Tap("CardInfoPopup/btnClose");
            game.ExpectGone("CardInfoPopup/Panel");
            Assert.Equal("2/25", game.DeckTiles()[0].tvCardCount.Text);
        });
}
