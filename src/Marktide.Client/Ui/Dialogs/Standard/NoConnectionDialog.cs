namespace Marktide.Client.Ui;

/// <summary>
/// Covers the map while the push channel is down. After a while the connection coming back no longer closes it: the
/// player restarts, or sets it aside with Back.
/// </summary>
public sealed class NoConnectionDialog : BaseDialog, DefaultButton.OnClickListener
{
    private const float RETRY_DELAY = 10;

    /// <summary>The player asked to start the game again; the city's screen does it.</summary>
    public static event Action? RestartAsked;

    private DefaultButton btnRetry = null!;
    private Node spinner = null!;
    private bool mIsRetryNeeded;
    private bool isWaiting;

    protected override bool AdvancesTutorialWhenShown => false;

    /// <summary>The connection is back. That closes the dialog unless it already offers the retry.</summary>
    public void HideAndDestroy()
    {
        if (!IsShown || mIsRetryNeeded)
            return;
        if (isWaiting)
            CancelPostDelayed(OnRetryNeeded);
        isWaiting = false;
        Hide();
    }

    public void OnClick(DefaultButton v)
    {
        Hide();
        RestartAsked?.Invoke();
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnRetry = Require<DefaultButton>("btnRetry");
        spinner = RequireNode("spinner");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnRetry.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Back still closes it; only a stray tap beside it must not.
        mIsCancelableOutside = false;
        Node.SetParent(BaseActivity.sFirstCanvas.Node);
        Node.BringToFront();
        if (!mIsRetryNeeded && !isWaiting)
        {
            isWaiting = true;
            PostDelayed(RETRY_DELAY, OnRetryNeeded);
        }
        ShowRetryOffer();
    }

    private void OnRetryNeeded()
    {
        mIsRetryNeeded = true;
        ShowRetryOffer();
        BaseActivity.GetActiveTutorialManager()?.StopTutorial();
    }

    private void ShowRetryOffer()
    {
        btnRetry.SetVisible(mIsRetryNeeded);
        spinner.Active = !mIsRetryNeeded;
    }
}
