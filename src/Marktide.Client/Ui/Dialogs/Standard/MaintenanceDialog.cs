/*
 * Counts down to an end time in epoch seconds, working out the remaining time afresh at each
 * update.
 */
namespace Marktide.Client.Ui;

public sealed class MaintenanceDialog : BaseDialog
{
    private Label textRemainingTime = null!;
    private int mEndTime;

    public int nowTime => DateUtils.GetEpocNowTimeInSeconds();

    public void SetEndTime(int endTime) => mEndTime = endTime;

    protected override void BindViews()
    {
        base.BindViews();
        textRemainingTime = Require<Label>("textRemainingTime");
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Clamped at zero: an end of 100 at time 130 gives 0, not -30.
        textRemainingTime.Text = DateUtils.GetTimeString(Math.Max(0, mEndTime - nowTime));
    }
}
