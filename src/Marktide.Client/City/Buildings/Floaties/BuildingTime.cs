/*
 * Shows how far a building's upgrade or stoppage has come, as a time label and a slider.
 * FeedBuilding chooses which of the two to follow and fills the views, so BindViews must have run
 * first. OnUpdate then works the remaining time out from the clock each frame and hides the node
 * when it runs out.
 */
namespace Marktide.Client.City;

/// <summary>Counts down an upgrade, or the stop after an attack.</summary>
public sealed class BuildingTime : BaseController
{
    private Label tvTimer = null!;
    private Slider mSlider = null!;
    private Building? mBuilding;
    private int mRemainingSeconds = -1;
    /// <summary>
    /// Full length in seconds. The slider shows the elapsed part: with a span of 600 and 150
    /// seconds left it stands at 450.
    /// </summary>
    private int _span;
    private bool mIsRunning;
    private bool mWasUnderAttack;
    private bool mIsBuildingUpgraded;

    public void FeedBuilding(Building building)
    {
        mBuilding = building;
        mIsBuildingUpgraded = building.beingUpgraded;
        mWasUnderAttack = !building.isWorking;
        int end;
        if (mIsBuildingUpgraded)
            (_span, end) = (building.nextLevelConfig?.upgradeTime ?? 0, building.upgradeFinish);
        else if (mWasUnderAttack)
            (_span, end) = (building.notWorkingDuration, building.workingTime);
        else
            (_span, end) = (0, 0);
        // A span of 0 still gives the slider a range of 1.
        mSlider.Max = Math.Max(_span, 1);
        mRemainingSeconds = end - DateUtils.GetEpocNowTimeInSeconds();
        mSlider.Value = _span - mRemainingSeconds;
        tvTimer.Text = DateUtils.GetTimeString(Math.Max(0, mRemainingSeconds));
        mIsRunning = true;
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvTimer = Require<Label>("tvTimer");
        mSlider = Node.Require<Slider>();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!mIsRunning || mBuilding is null)
            return;
        // The finish time is read from the building again, so a changed one shows at once, but the
        // choice between upgrade and stoppage stays as it was fed. With neither, -1 differs from
        // the 0 used in FeedBuilding, so the next update gets past the equality check and hides
        // the node.
        var end =
            mIsBuildingUpgraded ? mBuilding.upgradeFinish
            : mWasUnderAttack ? mBuilding.workingTime
            : -1;
        var remaining = end - DateUtils.GetEpocNowTimeInSeconds();
        if (remaining == mRemainingSeconds)
            return;
        mRemainingSeconds = remaining;
        tvTimer.Text = DateUtils.GetTimeString(Math.Max(0, remaining));
        mSlider.Value = _span - remaining;
        if (remaining > 0)
            return;
        mIsRunning = false;
        Node.Active = false;
    }
}
