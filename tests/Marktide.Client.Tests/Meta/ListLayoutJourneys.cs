/*
 * Checks that the tile lists for emojis and locked cards are rebuilt when shown or fed again, and
 * that the arena header reports its tabs and closes its dialog. The emoji test goes through the
 * real dialog, while the locked lists are built by hand on the stage with only the child node they
 * fill. One Listener stands in for the callbacks that the layouts and the header require. Tiles
 * reads a list back without the tiles that are already gone.
 */
namespace Marktide.Client.Tests.Meta;

public class ListLayoutJourneys
{
    [Fact]
    public void TheEmojiTabShowsItsDeckRowAndOwnedListAnewEachTime() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            game.OpenDefence();
            // The second round is the real check: a list that added to its old tiles would show 16
            // in the deck row where 8 are expected.
            for (var shown = 0; shown < 2; shown++)
            {
                game.Tap("btnTabEmojis");
                game.Frame();
                var deck = game.View<DeckEmojisLayout>("DeckEmojisLayout").Tiles;
                Assert.Equal([0, 0, 0, 4, 3, 2, 1, 0], deck.Select(tile => tile.Emoji!.type));
                Assert.Equal(8, game.View("DeckEmojisLayout/openedCardsList").Children.Count(tile => !tile.IsGone));
                var owned = game.View<ScrollView>("OpenedEmojisLayout").Content.Children;
                // The owned list leaves out the types already in the deck row, so only 5 and 6
                // remain.
                Assert.Equal(
                    [5, 6],
                    owned.Where(tile => !tile.IsGone).Select(t => t.Require<EmojiItemLayout>().Emoji!.type)
                );
                game.Tap("btnTabCards");
                game.Frame();
            }
        });

    [Fact]
    public void TheLockedListsShowOnlyWhatTheyWereLastFed() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            var configs = Config.Deserialize().battleCards.Take(3).ToList();
            // Both layouts fill a child of the same name, so each gets its own parent and Tiles
            // searches from that parent, which keeps the two lists apart.
            var cards = Stage.Add(new Node("cards").With(new Node("passiveCardsList"))).Add(new PassiveCardsLayout());
            var emojis = Stage
                .Add(new Node("emojis").With(new Node("passiveCardsList")))
                .Add(new PassiveEmojisLayout());
            var listener = new Listener();
            cards.FeedPassiveCardsList(configs, listener);
            // Feeds two cards after three. The list must end with 2 tiles, where adding to the
            // earlier ones would give 5.
            cards.FeedPassiveCardsList(configs[..2], listener);
            emojis.FeedPassiveCardsList([new EmojiConfig(7), new EmojiConfig(8), new EmojiConfig(9)], listener);
            // Lets a frame pass after the feeding, because replaced tiles stay in the list until
            // the frame ends.
            game.Frame();

            var cardTiles = Tiles<CardItemLayout>(cards.Node);
            Assert.Equal(2, cardTiles.Count);
            Assert.All(cardTiles, tile => Assert.Equal(BattleCardState.PASSIVE, tile.State));
            Assert.All(cardTiles, tile => Assert.True(tile.imgCardIcon.IsGrey));
            var emojiTiles = Tiles<EmojiItemLayout>(emojis.Node);
            Assert.Equal(3, emojiTiles.Count);
            Assert.All(emojiTiles, tile => Assert.Equal(BattleCardState.PASSIVE, tile.State));
        });

    [Fact]
    public void TheArenaHeaderSwitchesItsTabsAndClosesTheDefenceDialog() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            game.OpenDefence();
            // The header is placed inside the dialog's panel because its close button is expected
            // to close the dialog around it.
            var header = Templates
                .Require(ArenaTabView.PATH)
                .Instantiate<ArenaTabLayout>(game.View("DefenceDialog/Panel"));
            var listener = new Listener();
            header.SetTabSelectListener(listener);
            game.Frame();
            Assert.Equal(1, game.View<Image>("btnCardsTab/imgTab").Alpha);
            Assert.Equal(0, game.View<Image>("btnEmojiTab/imgTab").Alpha);

            game.Tap("btnEmojiTab");
            Assert.Equal(0, game.View<Image>("btnCardsTab/imgTab").Alpha);
            Assert.Equal(1, game.View<Image>("btnEmojiTab/imgTab").Alpha);
            game.Tap("btnCardsTab");
            // Two taps give three entries: the first comes from the cards tab being selected at
            // the start, before anything is tapped.
            Assert.Equal(["cards", "emoji", "cards"], listener.Tabs);

            // Looks the button up from the header's own node, since the dialog has a button of the
            // same name.
            game.Tap(header.Node.Find("btnClose")!);
            game.ExpectGone("DefenceDialog/Panel");
        });

    /// <summary>
    /// Finds the list by name below the layout and skips tiles marked as gone. Require then demands
    /// the expected component on each remaining tile.
    /// </summary>
    private static List<T> Tiles<T>(Node layout)
        where T : class =>
        [.. layout.Find("passiveCardsList")!.Children.Where(tile => !tile.IsGone).Select(tile => tile.Require<T>())];

    /// <summary>
    /// Records the tab callbacks in the order they arrive. The tile callbacks stay empty because no
    /// test here taps a tile that was fed with this listener.
    /// </summary>
    private sealed class Listener
        : CardItemLayout.OnCardClickListener,
            EmojiItemLayout.OnEmojiClickListener,
            ArenaTabLayout.OnTabSelectListener
    {
        public List<string> Tabs { get; } = [];

        public void OnCardsTabSelected() => Tabs.Add("cards");

        public void OnEmojiTabSelected() => Tabs.Add("emoji");

        public void OnEmojiClicked(EmojiItemLayout item, bool isActiveEmoji) { }

        public void OnCardClicked(CardItemLayout item, bool isActive) { }

        public void OnInfoClicked(BattleCard card) { }

        public void OnRemoveClicked(CardItemLayout item, BattleCard card) { }

        public void OnUseClicked(BattleCard card) { }

        public void OnRemoveClicked(Emoji emoji) { }

        public void OnUseClicked(Emoji emoji) { }
    }
}
