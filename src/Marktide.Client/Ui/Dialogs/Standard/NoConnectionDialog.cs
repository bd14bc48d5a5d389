namespace Marktide.Client.Ui;

/// <summary>
/// Covers the map while the push channel is down, and closes whenever the connection is back, however long it was
/// away: what the player was doing goes on. After a while it offers to try again, which the city's screen does in
/// place while a raid is under way and by starting the game again otherwise.
/// </summary>
public sealed class NoConnectionDialog : BaseDialog, DefaultButton.OnClickListener
{
    private const float RETRY_DELAY = 10;

    /// <summary>The player asked to try again; the city's screen decides how.</summary>
    public static event Action? RestartAsked;

    private DefaultButton btnRetry = null!;
    private Node _spinner = null!;
    private bool mIsRetryNeeded;
    private bool isWaiting;

    protected override bool AdvancesTutorialWhenShown => false;

    /// <summary>The connection is back, which closes the dialog and withdraws its offer.</summary>
    public void HideAndDestroy()
    {
        if (!IsShown)
            return;
        StopWaiting();
        mIsRetryNeeded = false;
        ShowRetryOffer();
        Hide();
    }

    /// <summary>A retry in place: the dialog waits for the connection again, and offers another after a while.</summary>
    public void WaitAgain()
    {
        StopWaiting();
        mIsRetryNeeded = false;
        isWaiting = true;
        PostDelayed(RETRY_DELAY, OnRetryNeeded);
        ShowRetryOffer();
    }

    public void OnClick(DefaultButton v) => RestartAsked?.Invoke();

    protected override void BindViews()
    {
        base.BindViews();
        btnRetry = Require<DefaultButton>("btnRetry");
        _spinner = RequireNode("spinner");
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

    private void StopWaiting()
    {
        if (isWaiting)
            CancelPostDelayed(OnRetryNeeded);
        isWaiting = false;
    }

    private void OnRetryNeeded()
    {
        isWaiting = false;
        mIsRetryNeeded = true;
        ShowRetryOffer();
        BaseActivity.GetActiveTutorialManager()?.StopTutorial();
    }

    private void ShowRetryOffer()
    {
        btnRetry.SetVisible(mIsRetryNeeded);
        _spinner.Active = !mIsRetryNeeded;
    }
}
