namespace Marktide.Client.Meta;

/// <summary>The emoji deck's eight slots, empty ones included, with the last slot shown first.</summary>
public sealed class DeckEmojisLayout : BaseBehavior
{
    public const int DECK_SLOTS = 8;

    private Node? trList;
    private List<Emoji>? mDeckCards;
    private readonly List<Emoji> mFullDeckSlots = [];
    private readonly List<EmojiItemLayout> mDeckCardLayoutList = [];
    private EmojiItemLayout.OnEmojiClickListener? mEmojiListener;

    public IReadOnlyList<EmojiItemLayout> Tiles => mDeckCardLayoutList;

    public void FeedOpenedCardsList(List<Emoji> deckCards, EmojiItemLayout.OnEmojiClickListener listener)
    {
        mEmojiListener = listener;
        mDeckCards ??= [];
        mDeckCards.Clear();
        mDeckCards.AddRange(deckCards);
        mFullDeckSlots.Clear();
        // A slot shows the first emoji that names it; a position outside the row names none.
        for (var slot = 0; slot < DECK_SLOTS; slot++)
            mFullDeckSlots.Add(mDeckCards.Find(emoji => emoji.positionIndex == slot) ?? Emoji.EmptySlot());
        mFullDeckSlots.Reverse();
        mDeckCardLayoutList.Clear();
        trList ??= Node.Find("openedCardsList")!;
        ClearChildren(trList);
        var template = Templates.Require(EmojiItemLayout.PATH);
        foreach (var emoji in mFullDeckSlots)
        {
            var tile = template.Instantiate<EmojiItemLayout>(trList);
            mDeckCardLayoutList.Add(tile);
            tile.FillDeckContent(emoji, mEmojiListener);
        }
    }
}
