/*
 * Holds its own copy of the emojis it is fed and rebuilds the row with one tile for each, passing
 * every tile the same listener. BindViews must have found the row before the first feed.
 */
namespace Marktide.Client.Meta;

/// <summary>The owned emojis that are not in the deck.</summary>
public sealed class OpenedEmojisLayout : BaseController
{
    private Node trList = null!;
    private List<Emoji>? mOpenedCards;
    private EmojiItemLayout.OnEmojiClickListener? mListener;

    public void FeedOpenedCardsList(List<Emoji> activeCards, EmojiItemLayout.OnEmojiClickListener listener)
    {
        mListener = listener;
        mOpenedCards ??= [];
        mOpenedCards.Clear();
        mOpenedCards.AddRange(activeCards);
        // Without this, a second feed would add its tiles after the old ones.
        ClearAllChilds(trList);
        foreach (var emoji in mOpenedCards)
            Instantiate<EmojiItemLayout>(EmojiItemLayout.PATH, trList).FillOpenedContent(emoji, mListener);
    }

    protected override void BindViews()
    {
        base.BindViews();
        trList = RequireNode("openedCardsList");
    }
}
