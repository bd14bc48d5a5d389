/*
 * Counts the match down and tells a listener when energy speeds up, when the match is extended and
 * when it ends. StartTime fixes the finish time, and OnUpdate derives the time left from it until
 * the clock is stopped. At zero the gates' health decides between an extension and the end.
 */
namespace Marktide.Client.Battle;

/// <summary>The 90 s match clock, with faster energy in the last 30 s and one extension of 30 s for equal gates.</summary>
public sealed class BattleGameTime : BaseController
{
    public const int ACCELERATION_AT = 30;

    public static BattleGameTime? sInstance { get; private set; }

    public IBattleGameTimeListener? mListener;
    public float mGameTime = BattleRules.MatchSeconds;
    /// <summary>
    /// The end in whole epoch seconds. To change the time left, move this value, as mGameTime is
    /// recomputed from it on each running update.
    /// </summary>
    public int mFinishTime;
    public bool mIsStarted;
    public bool mIsExtendedTime;
    public bool mIsStoppedTime;
    public bool mIsAcceleratedEnergy;

    private Label tvGameTime = null!;

    public static BattleGameTime? GetInstance() => sInstance.OrNull();

    public void StartTime()
    {
        mFinishTime = DateUtils.GetEpocNowTimeInSeconds() + BattleRules.MatchSeconds;
        mIsStarted = true;
    }

    /// <summary>Moves the end later, as a keyboard word of the energy bar may.</summary>
    public void AddSeconds(int seconds) => mFinishTime += seconds;

    /// <summary>(mine ahead, mine behind, level), from the two gates.</summary>
    public static (bool isWinning, bool isLosing, bool isEqual) GetScoreStatus()
    {
        // A missing manager or gate counts as health 0, so the score is level when both gates are
        // absent.
        var manager = BattleNetworkManager.GetLive();
        var (mine, enemy) = (
            manager?.myAreaGate?.GetCurrentHealth() ?? 0,
            manager?.enemyAreaGate?.GetCurrentHealth() ?? 0
        );
        return (mine > enemy, mine < enemy, mine == enemy);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        sInstance = this;
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvGameTime = Require<Label>("tvGameTime");
        Node.Find("tvCountdown")?.Active = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!mIsStarted || mIsStoppedTime)
            return;
        mGameTime = Math.Max(0, mFinishTime - DateUtils.GetEpocNowTimeInSeconds());
        tvGameTime.Text = DateUtils.GetTimeDigitalString((int)mGameTime);
        if (mGameTime <= 0)
        {
            var isEqual = GetScoreStatus().isEqual;
            if (isEqual && !mIsExtendedTime)
            {
                mIsExtendedTime = true;
                mListener?.OnExtendedTime();
                // The extension is added to the old finish time, not to the present moment: if
                // this update comes 2 s late, 28 of the 30 s remain. Returning here keeps the
                // clock running.
                mFinishTime += BattleRules.ExtensionSeconds;
                return;
            }
            // Set before the listener is called, so the end is reported once and the listener
            // already finds the clock stopped.
            mIsStoppedTime = true;
            if (isEqual)
                mListener?.OnTimeOverAndCalculateWinner();
            else
                mListener?.OnTimeOver();
        }
        else if ((int)mGameTime <= ACCELERATION_AT && !mIsAcceleratedEnergy)
        {
            // The flag stays set through an extension, so faster energy is announced once per
            // clock.
            mIsAcceleratedEnergy = true;
            mListener?.OnAccelerateEnergy(1.0f);
        }
    }
}
