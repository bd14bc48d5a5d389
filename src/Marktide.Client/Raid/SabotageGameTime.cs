using Marktide.Client.City;

namespace Marktide.Client.Raid;

/// <summary>
/// The raid's clock: a 30 s wait in which the player looks around, then 180 s of game. The first unit sent ends the
/// wait early, and the game then gets its full time.
/// </summary>
public sealed class SabotageGameTime : BaseController
{
    private Label _tvTime = null!;
    private ISabotageGameTimeListener? mListener;
    private float mWaitTime = RaidRules.WaitSeconds;
    private float mGameTime = RaidRules.GameSeconds;
    private bool mIsStopped = true;
    private bool mIsWaiting;
    private bool mIsStarted;
    private int _shownSeconds = -1;
    private string? _shownText;

    public interface ISabotageGameTimeListener
    {
        void OnWaitingStarted();

        void OnSabotageStarted();

        void OnSabotageTimeOver();
    }

    public void SetListener(ISabotageGameTimeListener? listener) => mListener = listener;

    public float GetGameTime() => mGameTime;

    public bool IsTimeOver() => mGameTime <= 0;

    public bool IsStarted() => mIsStarted;

    public bool IsWaiting() => mIsWaiting && !mIsStopped;

    public void StartNewSabotage()
    {
        (mIsStopped, mWaitTime, mGameTime, mIsWaiting, mIsStarted) = (
            false,
            RaidRules.WaitSeconds,
            RaidRules.GameSeconds,
            true,
            false
        );
        Show(mWaitTime);
        mListener?.OnWaitingStarted();
    }

    /// <summary>The first unit was sent: the game starts now, with all of its time.</summary>
    public void StartedSabotage()
    {
        if (!mIsWaiting || mIsStopped)
            return;
        (mIsStopped, mWaitTime, mGameTime, mIsWaiting, mIsStarted) = (
            false,
            RaidRules.WaitSeconds,
            RaidRules.GameSeconds,
            false,
            true
        );
        Show(mGameTime);
        mListener?.OnSabotageStarted();
    }

    public void StopTime() => (mIsStopped, mIsWaiting, mIsStarted) = (true, false, false);

    public void FinishSabotage() => mIsStopped = true;

    protected override void BindViews()
    {
        base.BindViews();
        _tvTime = Node.Require<Label>();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mIsStopped || IsGuideSpeaking())
            return;
        if (mIsWaiting)
            Wait();
        else if (mIsStarted)
            Play();
    }

    private void Wait()
    {
        if (mWaitTime > 0)
        {
            mWaitTime -= GameClock.Delta;
            Show(mWaitTime);
            return;
        }
        (mWaitTime, mIsWaiting, mIsStarted) = (0, false, true);
        Show(mGameTime);
        mListener?.OnSabotageStarted();
    }

    private void Play()
    {
        mGameTime = mGameTime > 0 ? mGameTime - GameClock.Delta : 0;
        Show(Math.Max(0, mGameTime));
        if (mGameTime > 0)
            return;
        mIsStopped = true;
        mListener?.OnSabotageTimeOver();
    }

    // The guide's words wait for the player, and the raid waits with them.
    private static bool IsGuideSpeaking() => Map2dActivity.GetActiveTutorialManager()?.ActiveStage?.Popup != null;

    /// <summary>Whole seconds, rounded up, so that a phase reads 00:30 or 03:00 for its whole first second.</summary>
    private void Show(float seconds)
    {
        // The clock runs in every frame of a raid, and its text changes once a second.
        var whole = (int)MathF.Ceiling(seconds);
        if (whole == _shownSeconds && ReferenceEquals(_tvTime.Text, _shownText))
            return;
        _shownSeconds = whole;
        _tvTime.Text = _shownText = DateUtils.GetTimeDigitalString(whole);
    }
}
