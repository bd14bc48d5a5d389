using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>One of the four safe slots of the defence dialog: empty, locked, counting down, or ready to open.</summary>
public sealed class SafeItemLayout
    : BaseController,
        DefaultButton.OnClickListener,
        FinishNowButton.IFinishNowButtonListener
{
    public const string PATH = "Gui/Defence/SafeItemLayout";
    private const string EMPTY_BG = "Image/Defence/safe_empty_bg";

    /// <summary>Where the finish-now popup is placed.</summary>
    public Node? trParent;
    public OnSafeListener? mSafeListener;

    private Label tvType = null!;
    private Label tvEmpty = null!;
    private Label tvSafeOpeningTime = null!;
    private DefaultButton btnOpen = null!;
    private Image imgSafe = null!;
    private Image imgBg = null!;
    private Node trOpeningContainer = null!;
    private Node trReadyOpenContainer = null!;
    private Node trLockedContainer = null!;
    private FinishNowButton finishNowButton = null!;
    private DefaultButton btnFinishNow = null!;
    private Safe? mSafe;

    public interface OnSafeListener
    {
        void OnSafeClickListener(SafeItemLayout item, Safe safe);
    }

    public Safe? Safe => mSafe;

    public void FillContent(Safe? safe)
    {
        mSafe = safe;
        tvEmpty.Node.Active = safe == null;
        if (safe == null)
        {
            (imgSafe.Node.Active, tvType.Node.Active) = (false, false);
            (trOpeningContainer.Active, trReadyOpenContainer.Active, trLockedContainer.Active) = (false, false, false);
            imgBg.Sprite = Resources.Sprite(EMPTY_BG);
            SetButtons(isOpenable: false, isCounting: false);
            return;
        }
        var state = safe.GetState();
        imgSafe.Node.Active = true;
        imgSafe.Sprite = Resources.Sprite(safe.type.GetSpritePath());
        imgBg.Sprite = Resources.Sprite(
            state switch
            {
                SafeState.READY_OPEN => "Image/Defence/safe_ready_open_bg",
                SafeState.OPENING => "Image/Defence/safe_opening_bg",
                _ => "Image/Defence/safe_locked_bg",
            }
        );
        tvType.Node.Active = state != SafeState.OPENING;
        tvType.Text = safe.type.GetName();
        trOpeningContainer.Active = state == SafeState.OPENING;
        trReadyOpenContainer.Active = state == SafeState.READY_OPEN;
        trLockedContainer.Active = state == SafeState.LOCKED;
        SetButtons(isOpenable: state != SafeState.OPENING, isCounting: state == SafeState.OPENING);
        if (state == SafeState.OPENING)
        {
            if (trParent != null)
                finishNowButton.SetParentTransform(trParent);
            finishNowButton.FillContent(safe, safe.type.GetDuration());
        }
        else if (state == SafeState.LOCKED)
            tvSafeOpeningTime.Text = DateUtils.GetTimeString(safe.type.GetDuration());
    }

    public void OnClick(DefaultButton v)
    {
        if (v != btnOpen || mSafe == null)
            return;
        if (mSafe.GetState() == SafeState.READY_OPEN)
            AudioManager.GetInstance().Play(AudioType.SAFE_OPEN);
        mSafeListener?.OnSafeClickListener(this, mSafe);
    }

    // Bought off, the safe opens at once. Run out by itself, it is ready already: the slot only shows it so.
    public void OnTimerFinished()
    {
        if (mSafe == null)
            return;
        if (mSafe.GetState() == SafeState.OPENING)
        {
            mSafe.openingTime = DateUtils.GetEpocNowTimeInSeconds();
            FillContent(mSafe);
            mSafeListener?.OnSafeClickListener(this, mSafe);
        }
        else
            FillContent(mSafe);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.START_TO_OPEN_SAFE || !isSuccess || !Node.IsActiveInTree || mSafe == null)
            return;
        mSafe.openingTime = baseResponse.GetData<int>();
        FillContent(mSafe);
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvType = Require<Label>("tvType");
        tvEmpty = Require<Label>("tvEmpty");
        tvSafeOpeningTime = Require<Label>("tvSafeOpeningTime");
        btnOpen = Node.Require<DefaultButton>();
        imgSafe = Require<Image>("imgSafe");
        imgBg = btnOpen.Image!;
        trOpeningContainer = RequireNode("openingContainer");
        trReadyOpenContainer = RequireNode("readyOpenContainer");
        trLockedContainer = RequireNode("lockedContainer");
        finishNowButton = Node.Require<FinishNowButton>();
        btnFinishNow = Require<DefaultButton>("btnFinishNow");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        finishNowButton.SetFinishNowListener(this);
        btnOpen.SetOnClickListener(this);
    }

    private void SetButtons(bool isOpenable, bool isCounting)
    {
        btnOpen.SetEnable(isOpenable);
        btnFinishNow.SetEnable(isCounting);
        finishNowButton.Enabled = isCounting;
    }
}
