/*
 * Splits the sample emojis into deck and owned lists, feeds each to its row and keeps at most one
 * tile selected across both. BindViews must run before PopulateEmojis, because it finds the two
 * rows and fills the list of kinds. This controller is the listener handed to both rows, which is
 * how a tap in one can deselect a tile in the other.
 */
namespace Marktide.Client.Meta;

/// <summary>
/// The emoji tab of the defence dialog: a deck row of eight slots over the owned emojis. Emojis live in the client only,
/// as a sample set, so Use and Remove change nothing yet.
/// </summary>
public sealed class EmojisLayout : BaseController, EmojiItemLayout.OnEmojiClickListener
{
    private const int KINDS = 12;

    private readonly List<Emoji> mEmojis = [];
    private List<EmojiConfig> mEmojiConfigs = [];
    /// <summary>
    /// The kinds left after each type in mEmojis is taken out.
    /// </summary>
    private List<EmojiConfig> mUsedEmojiConfigs = [];
    private EmojiItemLayout? mLastSelectedEmoji;
    private DeckEmojisLayout mDeckEmojisLayout = null!;
    private OpenedEmojisLayout mOpenedEmojisLayout = null!;

    public void PopulateEmojis()
    {
        // Works on a copy, since RemoveAll below would otherwise shrink mEmojiConfigs for the next
        // call.
        mUsedEmojiConfigs = [.. mEmojiConfigs];
        mEmojis.Clear();
        mEmojis.AddRange([new(1, 1), new(2, 2), new(3, 3), new(4, 4), new(5, null), new(6, null)]);
        List<Emoji> deck = [];
        List<Emoji> owned = [];
        foreach (var emoji in mEmojis)
        {
            (emoji.IsInDeck() ? deck : owned).Add(emoji);
            mUsedEmojiConfigs.RemoveAll(config => config.type == emoji.type);
        }
        // The feeds below replace the tiles, so the old selection is dropped first.
        mLastSelectedEmoji = null;
        mDeckEmojisLayout.FeedOpenedCardsList(deck, this);
        mOpenedEmojisLayout.FeedOpenedCardsList(owned, this);
    }

    public void OnEmojiClicked(EmojiItemLayout item, bool isActiveEmoji)
    {
        // A remembered tile may have been removed since, so one that is gone counts as no
        // selection.
        var selected = mLastSelectedEmoji is { IsGone: false } last ? last : null;
        selected?.SetDeselected();
        mLastSelectedEmoji = null;
        // Tapping A selects it, tapping B then moves the selection to B, and tapping B again
        // clears it. An inactive emoji only clears the selection.
        if (!isActiveEmoji || selected == item)
            return;
        mLastSelectedEmoji = item;
        item.SetSelected();
    }

    public void OnRemoveClicked(Emoji emoji) { }

    public void OnUseClicked(Emoji emoji) { }

    protected override void BindViews()
    {
        base.BindViews();
        mEmojiConfigs = [.. Enumerable.Range(1, KINDS).Select(type => new EmojiConfig(type))];
        mDeckEmojisLayout = Require<DeckEmojisLayout>("DeckEmojisLayout");
        mOpenedEmojisLayout = Require<OpenedEmojisLayout>("OpenedEmojisLayout");
    }
}
