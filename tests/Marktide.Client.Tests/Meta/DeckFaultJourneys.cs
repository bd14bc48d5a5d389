namespace Marktide.Client.Tests.Meta;

/// <summary>The collection stays sound when replies fail, come late or name what it does not hold.</summary>
public class DeckFaultJourneys
{
    [Fact]
    public void TheDialogShownBeforeAnyReplyKeepsTheStoredBattleDeck() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            Assert.Equal(8, PreferenceHelper.GetCurrentDeck().Count);
            // Opened without its building, it loads nothing: an empty collection is not the battle's deck.
            DialogManager.Require<DefenceDialog>().Open();
            game.ExpectShown("DefenceDialog/Panel");
            game.Settle();
            Assert.All(game.DeckTiles(), tile => Assert.Equal(BattleCardState.EMPTY, tile.State));
            Assert.Equal(8, PreferenceHelper.GetCurrentDeck().Count);
        });

    [Fact]
    public void ACardAtTheTopLevelOffersNoUpgrade() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.SetCard(BattleCardType.Skinnies, level: CardLevels.Top, copies: 9999));
            game.OpenDefence();
            var top = game.DeckTiles()[0];
            Assert.False(top.IsReadyToUpgrade);
            Assert.Equal(LocalizedTerms.GENERAL_MAX_LEVEL_TEXT, top.tvCardCount.Text);
            game.TapTile(top);
            Assert.False(top.btnUpgrade.Node.Active);
            game.TapTile(top, "btnTop");
            game.ExpectShown("CardInfoPopup/Panel");
            Assert.False(game.IsShown("CardInfoPopup/btnUpgrade"));
        });

    [Fact]
    public void ARefusedSwapEndsSwapModeAndShowsTheCollectionAsItStands() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            game.OpenDefence();
            game.TapTile(game.OwnedTiles()[0]);
            game.TapTile(game.OwnedTiles()[0], "btnBottom");
            game.ExpectShown("DummyCardForSwapping");
            // Another device took the card out of the deck meanwhile, so the server refuses its removal.
            game.Arrange(player =>
                player.State<Server.Cards.CardCollection>().Get((int)BattleCardType.FatDamon).Slots[0] = null
            );
            game.TapTile(game.DeckTiles()[2]);
            game.Settle();
            Assert.False(game.IsShown("DummyCardForSwapping"));
            Assert.True(game.IsShown("OpenedCardsLayout"));
            Assert.False(game.View<DefenceDialog>("DefenceDialog").Collection.IsSwapMode);
            Assert.Equal(BattleCardState.OPENED, game.OwnedTiles()[0].State);
        });
}
