/*
 * Switches between two tabs and reports the choice to a single listener. Clicks on the three
 * buttons arrive in OnClick, which either sends the close event or calls Select. PrepareUi calls
 * Select as well, to apply the default tab.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>
/// A header with a cards tab, an emoji tab and a close button. The chosen tab's highlight shows and the other's
/// goes; the close button tells the defence dialog, which hears <see cref="DefenceDialog.EVENT_CLOSE_CLICKED"/>.
/// </summary>
public sealed class ArenaTabLayout : BaseController, DefaultButton.OnClickListener
{
    private DefaultButton _btnCardsTab = null!;
    private DefaultButton _btnEmojiTab = null!;
    private DefaultButton btnClose = null!;
    private Image _imgCardsTab = null!;
    private Image _imgEmojiTab = null!;
    private OnTabSelectListener? mListener;

    public enum State
    {
        CARDS = 0,
        EMOJI = 1,
    }

    public interface OnTabSelectListener
    {
        void OnCardsTabSelected();

        void OnEmojiTabSelected();
    }

    /// <summary>
    /// Read in PrepareUi; setting it afterwards does not by itself move the selection.
    /// </summary>
    public State mDefaultState = State.CARDS;

    public void SetTabSelectListener(OnTabSelectListener listener) => mListener = listener;

    /// <summary>
    /// Notifies the listener even when the tab is already chosen, so its handlers must bear
    /// repeated calls. Without a listener only the highlights change.
    /// </summary>
    public void Select(State state)
    {
        (_imgCardsTab.Alpha, _imgEmojiTab.Alpha) = state == State.CARDS ? (1f, 0f) : (0f, 1f);
        if (state == State.CARDS)
            mListener?.OnCardsTabSelected();
        else
            mListener?.OnEmojiTabSelected();
    }

    public void OnClick(DefaultButton v)
    {
        // Close is tested first; of the remaining buttons, whatever is not the cards tab counts as
        // the emoji tab.
        if (v == btnClose)
            SendEvent(DefenceDialog.EVENT_CLOSE_CLICKED);
        else
            Select(v == _btnCardsTab ? State.CARDS : State.EMOJI);
    }

    protected override void BindViews()
    {
        base.BindViews();
        _btnCardsTab = Require<DefaultButton>("btnCardsTab");
        _btnEmojiTab = Require<DefaultButton>("btnEmojiTab");
        btnClose = Require<DefaultButton>("btnClose");
        // Both highlights are named imgTab, so the path through the owning button tells them
        // apart.
        _imgCardsTab = Require<Image>("btnCardsTab/imgTab");
        _imgEmojiTab = Require<Image>("btnEmojiTab/imgTab");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { _btnCardsTab, _btnEmojiTab, btnClose })
            button.SetOnClickListener(this);
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        // A listener set before this point hears about the default tab too; one set later does
        // not.
        Select(mDefaultState);
    }
}
