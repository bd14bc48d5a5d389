namespace Marktide.Client.Meta;

/// <summary>The emoji kinds that the player owns none of, as locked tiles.</summary>
// Part of the game's design, though no screen places it yet.
public sealed class PassiveEmojisLayout : BaseController
{
    private Node trList = null!;
    private List<EmojiConfig>? mPassiveCards;
    private EmojiItemLayout.OnEmojiClickListener? mListener;

    public void FeedPassiveCardsList(List<EmojiConfig> passiveCards, EmojiItemLayout.OnEmojiClickListener listener)
    {
        mListener = listener;
        mPassiveCards ??= [];
        mPassiveCards.Clear();
        mPassiveCards.AddRange(passiveCards);
        ClearAllChilds(trList);
        foreach (var config in mPassiveCards)
            Instantiate<EmojiItemLayout>(EmojiItemLayout.PATH, trList).FillPassiveContent(config, mListener);
    }

    protected override void BindViews()
    {
        base.BindViews();
        trList = RequireNode("passiveCardsList");
    }
}
