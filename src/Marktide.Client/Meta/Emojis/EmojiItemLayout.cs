/*
 * Shows one emoji tile and reports taps on it to a listener. One of the three Fill methods sets
 * the card state and the look, and OnClick later uses that state to choose the callback. The tile
 * never changes the deck itself; selection is only a visual state, set from outside through
 * SetSelected and SetDeselected.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>The tile of one emoji, in the deck row or in the owned list.</summary>
public sealed class EmojiItemLayout : BaseController, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/Defence/EmojiItemLayout";

    internal Image imgEmpty = null!;
    internal Image imgPassive = null!;
    internal Image imgSelected = null!;
    internal Image imgCardIcon = null!;
    internal Image imgDeselected = null!;
    internal DefaultButton btnTop = null!;
    internal DefaultButton btnCard = null!;
    internal Node goHiddenButtons = null!;
    internal Label tvTopButton = null!;
    private Emoji? mEmoji;
    private OnEmojiClickListener? mListener;
    /// <summary>
    /// Set by the Fill methods: IN_DECK or EMPTY for a deck slot, OPENED for a usable emoji,
    /// PASSIVE for one shown from its config.
    /// </summary>
    private BattleCardState mCardState;
    private bool mIsSwapMode;

    public interface OnEmojiClickListener
    {
        void OnEmojiClicked(EmojiItemLayout item, bool isActiveEmoji);

        void OnRemoveClicked(Emoji emoji);

        void OnUseClicked(Emoji emoji);
    }

    public bool IsSelected { get; private set; }

    public BattleCardState State => mCardState;

    public Emoji? Emoji => mEmoji;

    /// <summary>
    /// Meant for a fresh tile, as DeckEmojisLayout makes for each slot: the images switched here
    /// for an empty slot are not switched back by a later fill.
    /// </summary>
    public void FillDeckContent(Emoji emoji, OnEmojiClickListener listener)
    {
        (mEmoji, mListener) = (emoji, listener);
        // An empty slot has no picture or caption to set. Its EMPTY state also makes OnClick
        // ignore the top button, although mEmoji is not null.
        if (emoji.isEmptySlot)
        {
            mCardState = BattleCardState.EMPTY;
            (imgDeselected.Node.Active, imgCardIcon.Node.Active, imgEmpty.Node.Active) = (false, false, true);
            return;
        }
        mCardState = BattleCardState.IN_DECK;
        Show(emoji, LocalizedTerms.GENERAL_REMOVE);
    }

    public void FillOpenedContent(Emoji emoji, OnEmojiClickListener listener)
    {
        (mEmoji, mListener) = (emoji, listener);
        mCardState = BattleCardState.OPENED;
        Show(emoji, LocalizedTerms.GENERAL_USE);
    }

    /// <summary>
    /// There is only a config here and no Emoji, so mEmoji is not set and the top button, which
    /// needs one, does nothing on a fresh tile.
    /// </summary>
    public void FillPassiveContent(EmojiConfig config, OnEmojiClickListener listener)
    {
        mListener = listener;
        mCardState = BattleCardState.PASSIVE;
        imgCardIcon.Sprite = Resources.Sprite(Emoji.GetImagePath(config.type));
        (imgDeselected.Node.Active, imgPassive.Node.Active) = (false, true);
        imgPassive.SetLocked(true);
        imgCardIcon.SetLocked(true);
    }

    public void SetSelected() => ShowSelection(true);

    public void SetDeselected() => ShowSelection(false);

    public void OnClick(DefaultButton v)
    {
        // The flag tells the listener whether the tile holds a usable emoji: true for OPENED and
        // IN_DECK, false for EMPTY and PASSIVE.
        if (v == btnCard && !mIsSwapMode)
            mListener?.OnEmojiClicked(this, mCardState is BattleCardState.OPENED or BattleCardState.IN_DECK);
        else if (v == btnCard && mCardState == BattleCardState.IN_DECK && mEmoji != null)
        {
            mIsSwapMode = false;
            mListener?.OnRemoveClicked(mEmoji);
        }
        else if (v == btnTop && mEmoji != null)
        {
            // Matches the caption set by the Fill methods: an opened emoji is put to use, one in
            // the deck is removed.
            if (mCardState == BattleCardState.OPENED)
                mListener?.OnUseClicked(mEmoji);
            else if (mCardState == BattleCardState.IN_DECK)
                mListener?.OnRemoveClicked(mEmoji);
        }
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnCard.SetOnClickListener(this);
        btnTop.SetOnClickListener(this);
    }

    private void Show(Emoji emoji, string caption)
    {
        // The path wraps after eight pictures: type 8 uses emoji_8, type 9 uses emoji_1 again.
        imgCardIcon.Sprite = Resources.Sprite(Emoji.GetImagePath(emoji.type));
        tvTopButton.Text = caption;
    }

    /// <summary>
    /// The hidden buttons and the selected image appear together, and imgDeselected is always their
    /// opposite.
    /// </summary>
    private void ShowSelection(bool isSelected)
    {
        IsSelected = isSelected;
        (goHiddenButtons.Active, imgSelected.Node.Active) = (isSelected, isSelected);
        imgDeselected.Node.Active = !isSelected;
    }
}
