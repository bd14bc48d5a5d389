/*
 * Shows a running server timer with its progress and gem price, and opens FinishNowPopup on a
 * click. FillContent sets the timer, and OnUpdate redraws it and reports when it reaches zero. The
 * button and the popup report through the same TimerNotice, and once that is given, both updates
 * and clicks stop. On deactivation the button also moves an active tutorial forward.
 */
namespace Marktide.Client.Ui;

/// <summary>Counts a server timer down and offers to finish it for gems.</summary>
public sealed class FinishNowButton : BaseController, DefaultButton.OnClickListener
{
    public IFinishNowButtonListener? mListener;

    /// <summary>Where the popup is placed.</summary>
    public Node? trParent;

    private Slider _timerProgress = null!;
    private DefaultButton btnFinishNow = null!;
    private Label tvTimer = null!;
    private Label _tvGemAmount = null!;
    private WaitingEntity? mWaitingEntity;
    /// <summary>
    /// Stands between this button and mListener, and remembers through IsGiven whether the end was
    /// already reported.
    /// </summary>
    private TimerNotice? _notice;
    private int mDuration;
    /// <summary>
    /// The value drawn last; null forces the next draw.
    /// </summary>
    private int? mRemainingSeconds;
    /// <summary>
    /// Records that the popup was opened, not that gems were spent.
    /// </summary>
    private bool isOpenedFinisNowDialog;

    public interface IFinishNowButtonListener
    {
        /// <summary>Called once for each timer, whether it ran out or was bought off.</summary>
        void OnTimerFinished();
    }

    public void SetParentTransform(Node parent) => trParent = parent;

    public void SetFinishNowListener(IFinishNowButtonListener listener) => mListener = listener;

    /// <param name="duration">The whole length of the timer in seconds.</param>
    public void FillContent(WaitingEntity entity, int duration)
    {
        // Filling the same timer again keeps its notice, so an end that was already reported is
        // not reported twice. The lambda reads mListener when it is called, so a listener set
        // later is still found.
        if (_notice?.IsFor(entity) != true)
            _notice = new TimerNotice(entity, () => mListener);
        mWaitingEntity = entity;
        mDuration = duration;
        // Forces a redraw even when the remaining seconds are unchanged, since the duration may
        // differ.
        mRemainingSeconds = null;
        isOpenedFinisNowDialog = false;
        // Before binding there are no labels to write to; OnUpdate draws the time later.
        if (IsBound)
            ShowRemainingTime(entity);
    }

    public void OnClick(DefaultButton v)
    {
        if (mWaitingEntity == null || _notice is not { IsGiven: false })
            return;
        isOpenedFinisNowDialog = true;
        // The popup gets the notice rather than mListener, so buying the timer off also marks it
        // as given.
        FinishNowPopup.OpenDialog(mWaitingEntity, trParent, _notice);
    }

    protected override void BindViews()
    {
        base.BindViews();
        _timerProgress = Require<Slider>("timerProgress");
        btnFinishNow = Require<DefaultButton>("btnFinishNow");
        tvTimer = Require<Label>("tvTimer");
        _tvGemAmount = Require<Label>("tvGemAmount");
        FindNode("diamondEffect")?.Active = false;
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnFinishNow.SetOnClickListener(this);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mWaitingEntity == null || _notice is not { IsGiven: false })
            return;
        ShowRemainingTime(mWaitingEntity);
        // Checked just after the redraw, so it uses the current second. Giving the notice makes
        // the guard above end later updates.
        if (mRemainingSeconds <= 0)
            _notice.OnTimerFinished();
    }

    protected override void OnDeactivated()
    {
        if (mWaitingEntity == null || !BaseActivity.IsTutorialActive())
            return;
        // A timer that was not bought off also skips the stage that points at the popup's confirm button.
        if (isOpenedFinisNowDialog)
            BaseActivity.GetActiveTutorialManager()?.NextStage();
        else
            BaseActivity.GetActiveTutorialManager()?.DoubleNextStage();
    }

    private void ShowRemainingTime(WaitingEntity entity)
    {
        // The finish time is in epoch seconds, so this is negative once the timer is overdue.
        var remaining = entity.GetFinishTime() - DateUtils.GetEpocNowTimeInSeconds();
        // Updates come far more often than once a second, so the texts are rebuilt only when the
        // second changes.
        if (remaining == mRemainingSeconds)
            return;
        mRemainingSeconds = remaining;
        tvTimer.Text = DateUtils.GetTimeString(remaining);
        _tvGemAmount.Text = GameUtils.GetGoldValue(remaining).ToString();
        _timerProgress.Max = mDuration;
        // The bar shows elapsed time: a timer of 600 seconds with 150 left stands at 450.
        _timerProgress.Value = mDuration - remaining;
    }
}
