/*
 * Builds the node tree of the defence dialog: a title bar with two tab buttons, a card page with a
 * hidden emoji page stacked in the same place, and an empty row below them. Build joins the parts,
 * and Collection sets the deck beside the owned cards. No card data is read here; the controllers
 * attached through With work on the tree afterwards. OpenedCardsLayout, for one, finds its scroll
 * view by the name given here, so names must change on both sides.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class DefenceDialogView
{
    private const float GAP = 12;
    private const int COLLECTION_COLUMNS = 5;

    [PlacedDialog(typeof(DefenceDialog))]
    internal static Node Build()
    {
        // The controller is made before the row because the Out calls store both buttons in its
        // fields while the row is being built; With then attaches that same instance.
        var tabs = new CardsBottomTabLayout();
        var tabBar = Row(
                12,
                TabButton("btnTabCards", "DEFENCE_DIALOG_TAB_CARDS", "cards").Out(out tabs.btnTabCards),
                TabButton("btnTabEmojis", "DEFENCE_DIALOG_TAB_EMOJIS", "Image/Emoji/emoji_1").Out(out tabs.btnTabEmojis)
            )
            .Named("bottomTab")
            .Width(560)
            .With(tabs);
        return Dialog(
            new DefenceDialog(),
            TitleBar("shield", Text("tvTitle", Theme.Title), tabBar),
            Column(
                20,
                Stack(Collection(), EmojiView.Deck().Hidden()).Grow(),
                Row(GAP).Named("SafesContainer").Height(170)
            )
        );
    }

    private static Node Collection() => Row(24, Deck(), Owned()).Named("CardsLayout").With(new CardsLayout());

    private static Node Deck()
    {
        // Range(1, 3) yields 1, 2 and 3, so the names run from btnDeck1 to btnDeck3. The query is
        // lazy: the spread below builds the buttons, and a second pass would build three more.
        var deckTabs = Enumerable
            .Range(1, 3)
            .Select(deck => RaisedButton($"btnDeck{deck}", Theme.Quiet, Text("tvDeck", Theme.Loud, deck.ToString())))
            .Select(button => button.Width(96));
        // The width holds four cards and the three gaps between them, so 3 * 12 = 36 on top of the
        // cards. It has to change together with the grid's column count.
        return Column(
                GAP,
                Row(
                    GAP,
                    [
                        Caption("DEFENCE_DIALOG_DECK_TITLE", Theme.Heading).Left().Grow(),
                        .. deckTabs,
                        Chip("energy", "tvAvgEnergy").Width(150),
                    ]
                ),
                Grid(4, GAP).Named("openedCardsList")
            )
            .Named("DeckCardsLayout")
            .Width(4 * CardItemView.WIDTH + 3 * GAP)
            .With(new DeckCardsLayout());
    }

    private static Node Owned()
    {
        // The grid has the same name as the deck's grid, but OpenedCardsLayout reaches it as the
        // content of scrollView, not by that name.
        var list = Column(
                GAP,
                Caption("DEFENCE_DIALOG_COLLECTION", Theme.Heading).Left().Height(Theme.ButtonHeight),
                Scroll("scrollView", Grid(COLLECTION_COLUMNS, GAP).Named("openedCardsList")).Grow()
            )
            .Named("OpenedCardsLayout")
            .Grow()
            .With(new OpenedCardsLayout());
        // Shares one stack with the list and starts hidden, so showing it means hiding the list as
        // well, or both occupy the same space.
        var swap = Column(
                24,
                Caption("DEFENCE_DIALOG_SWAP_HINT", Theme.Heading).Wrap(),
                Stack(Templates.Require(CardItemLayout.PATH).Build().Named("DummyCardForSwapping"))
                    .Size(CardItemView.WIDTH, CardItemView.HEIGHT)
            )
            .Named("DummyCardContainer")
            .Justify(Align.Center)
            .On(Theme.Well)
            .Pad(24)
            .Grow()
            .Hidden();
        return Stack(list, swap).Grow();
    }
}
