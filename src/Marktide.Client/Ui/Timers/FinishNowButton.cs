namespace Marktide.Client.Ui;

/// <summary>Counts a server timer down and offers to finish it for gems.</summary>
public sealed class FinishNowButton : BaseController, DefaultButton.OnClickListener
{
    public IFinishNowButtonListener? mListener;

    /// <summary>Where the popup is placed.</summary>
    public Node? trParent;

    private Slider timerProgress = null!;
    private DefaultButton btnFinishNow = null!;
    private Label tvTimer = null!;
    private Label tvGemAmount = null!;
    private WaitingEntity? mWaitingEntity;
    private TimerNotice? mNotice;
    private int mDuration;
    private int? mRemainingSeconds;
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
        if (mNotice?.IsFor(entity) != true)
            mNotice = new TimerNotice(entity, () => mListener);
        mWaitingEntity = entity;
        mDuration = duration;
        mRemainingSeconds = null;
        isOpenedFinisNowDialog = false;
        if (IsBound)
            ShowRemainingTime(entity);
    }

    public void OnClick(DefaultButton v)
    {
        if (mWaitingEntity == null || mNotice is not { IsGiven: false })
            return;
        isOpenedFinisNowDialog = true;
        FinishNowPopup.OpenDialog(mWaitingEntity, trParent, mNotice);
    }

    protected override void BindViews()
    {
        base.BindViews();
        timerProgress = Require<Slider>("timerProgress");
        btnFinishNow = Require<DefaultButton>("btnFinishNow");
        tvTimer = Require<Label>("tvTimer");
        tvGemAmount = Require<Label>("tvGemAmount");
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
        if (mWaitingEntity == null || mNotice is not { IsGiven: false })
            return;
        ShowRemainingTime(mWaitingEntity);
        if (mRemainingSeconds <= 0)
            mNotice.OnTimerFinished();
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
        var remaining = entity.GetFinishTime() - DateUtils.GetEpocNowTimeInSeconds();
        if (remaining == mRemainingSeconds)
            return;
        mRemainingSeconds = remaining;
        tvTimer.Text = DateUtils.GetTimeString(remaining);
        tvGemAmount.Text = GameUtils.GetGoldValue(remaining).ToString();
        timerProgress.Max = mDuration;
        timerProgress.Value = mDuration - remaining;
    }
}
