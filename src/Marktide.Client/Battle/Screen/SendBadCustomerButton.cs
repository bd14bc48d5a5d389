/*
 * Counts a reload up frame by frame and lets a press through when the reload is full and uses
 * remain. Setup takes the number of uses and the reload length from the customer card's config. A
 * successful press spends one use, runs the action given through SetSendAction and starts the
 * reload again, while OnUpdate moves the slider and redraws the button when its state flips.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Battle;

/// <summary>Sends a bad customer to the rival's centre tower, a few times a battle, with a reload in between.</summary>
public sealed class SendBadCustomerButton : BaseController, DefaultButton.OnClickListener
{
    private DefaultButton mButton = null!;
    private Slider sliderWaitTime = null!;
    private Image imgForeground = null!;
    private Label tvCustomerCount = null!;
    private BattleCardConfig mConfig = new();
    private int mRemainingCount;
    /// <summary>
    /// Starts at 0, so the first use also has to wait out the reload.
    /// </summary>
    private float mWaitTime;
    private Action? mSendAction;
    private bool _wasEnabled;

    /// <summary>
    /// The wait counts as full within 0.1 of the reload: with a deployTime of 5, 4.95 passes and
    /// 4.8 does not.
    /// </summary>
    public bool isButtonEnabled => mRemainingCount > 0 && MathF.Abs(mWaitTime - mConfig.deployTime) < 0.1f;

    public void SetSendAction(Action action) => mSendAction = action;

    public void OnClick(DefaultButton v)
    {
        // A press during the reload does nothing while uses remain; the snackbar is for a spent
        // count.
        if (isButtonEnabled)
        {
            mRemainingCount--;
            mSendAction?.Invoke();
            mWaitTime = 0;
            UpdateSendCustomerButton();
        }
        else if (mRemainingCount <= 0)
        {
            Snackbar.Show(Terms.Get("BATTLE_NO_MORE_CUSTOMERS"));
        }
    }

    public void UpdateSendCustomerButton()
    {
        tvCustomerCount.Text = $"{mRemainingCount}/{mConfig.capacity}";
        imgForeground.SetLocked(mRemainingCount <= 0);
        mButton.Image?.SetLocked(!isButtonEnabled);
        // OnUpdate compares with this value, so a redraw that did not store it would be repeated
        // in the next frame.
        _wasEnabled = isButtonEnabled;
    }

    protected override void BindViews()
    {
        base.BindViews();
        mButton = Node.Require<DefaultButton>();
        sliderWaitTime = Require<Slider>("sliderWaitTime");
        imgForeground = Require<Image>("imgForeground");
        tvCustomerCount = Require<Label>("tvCustomerCount");
    }

    protected override void AssignObjects()
    {
        base.AssignObjects();
        mConfig = BattleCardType.Customer.GetBattleCardConfig() ?? new BattleCardConfig();
        // Keeps the slider's range above zero when the config has no reload time.
        sliderWaitTime.Max = Math.Max(1, mConfig.deployTime);
        mRemainingCount = mConfig.capacity;
        mButton.SetOnClickListener(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateSendCustomerButton();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        mWaitTime = Math.Min(mWaitTime + GameClock.Delta, mConfig.deployTime);
        sliderWaitTime.Value = mWaitTime;
        // Without this the button would keep the look of the moment it was last pressed.
        if (isButtonEnabled != _wasEnabled)
            UpdateSendCustomerButton();
    }
}
