/*
 * Asks the player to finish a running timer for gems and keeps the price current while it is open.
 * It ends in one of two ways: the server accepts the request sent by OnConfirmClick, or the time
 * runs out in OnUpdate. Both go through Complete, which tells the listener and hides the popup.
 */
namespace Marktide.Client.Ui;

public sealed class FinishNowPopup : ConfirmPopup
{
    private Label _tvGemAmount = null!;
    private FinishNowButton.IFinishNowButtonListener? mListener;
    private WaitingEntity? mWaitingEntity;
    /// <summary>
    /// The request awaiting a reply; a reply to any other request is ignored.
    /// </summary>
    private BaseRequest? mRequest;
    private int mRemainingSeconds;
    private bool mIsRunning;

    public static void OpenDialog(
        WaitingEntity entity,
        Node? parent,
        FinishNowButton.IFinishNowButtonListener? listener
    )
    {
        var popup = DialogManager.Require<FinishNowPopup>();
        // The listener and the timer are set before opening, because OnActivated reads the timer.
        popup.mListener = listener;
        popup.mWaitingEntity = entity;
        popup.OpenUnder(parent);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // The popup may show another timer by the time a reply arrives.
        if (!mIsRunning || baseResponse.GetRequest() != mRequest)
            return;
        if (!isSuccess)
        {
            // The popup stays open after a failure, so the player can try again or wait.
            _btnConfirm.SetLocked(false);
            return;
        }
        Complete();
        AudioManager.sInstance.Play(AudioType.GEM_SPEND_SOUND);
    }

    protected override void BindViews()
    {
        base.BindViews();
        _tvGemAmount = Require<Label>("tvGemAmount");
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        mIsRunning = mWaitingEntity != null;
        ShowPrice();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Clearing the state here means that a reply arriving after closing finds no timer to
        // complete.
        mIsRunning = false;
        mListener = null;
        mWaitingEntity = null;
        mRequest = null;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!mIsRunning)
            return;
        ShowPrice();
        if (mRemainingSeconds > 0)
            return;
        // The timer ran out by itself, so there is nothing left to confirm and a running tutorial
        // is stopped.
        tutorialManager?.StopTutorial();
        Complete();
    }

    protected override void OnConfirmClick()
    {
        // Checks the price of the second drawn last, and sends nothing if EnsureGems refuses.
        if (mWaitingEntity == null || !EnsureGems(GameUtils.GetGoldValue(mRemainingSeconds)))
            return;
        // Locked until the reply, so one timer is not paid for twice.
        _btnConfirm.SetLocked(true);
        mRequest = new FinishNowRequest { type = mWaitingEntity.GetWaitingType(), id = mWaitingEntity.GetId() };
        mRequest.SetSender(this);
        SendRequest(mRequest);
    }

    private void ShowPrice()
    {
        if (mWaitingEntity == null)
            return;
        mRemainingSeconds = mWaitingEntity.GetFinishTime() - DateUtils.GetEpocNowTimeInSeconds();
        _tvGemAmount.Text = GameUtils.GetGoldValue(mRemainingSeconds).ToString();
    }

    private void Complete()
    {
        // Cleared first, so that neither a late reply nor another update completes the timer again
        // while the popup is hiding.
        mIsRunning = false;
        // Called before hiding, because OnDeactivated drops the listener.
        mListener?.OnTimerFinished();
        StartHideAnimation();
    }
}
