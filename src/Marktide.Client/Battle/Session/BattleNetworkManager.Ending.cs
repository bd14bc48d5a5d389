using System.Globalization;
using Marktide.Client.Battle.Bot;
using Marktide.Client.Battle.Rooms;
using Marktide.Client.Battle.Screen;
using Marktide.Client.Ui.Battle;

namespace Marktide.Client.Battle.Session;

// The heartbeat, the clock's signals and the one end of the battle.
public sealed partial class BattleNetworkManager
{
    private const int SILENCE_LIMIT = 20;
    private const int WAITING_AFTER = 2;

    private float secondsPass;
    private long mPingTime;
    private long mPongTime;

    public void CheckWinner(bool isTimeOver)
    {
        if (mIsBattleFinished)
            return;
        mIsBattleFinished = true;
        var (mine, enemy) = (myAreaGate?.GetCurrentHealth() ?? 0, enemyAreaGate?.GetCurrentHealth() ?? 0);
        if (gameTimer.mIsStoppedTime)
        {
            mListener?.OnDisableUI();
            RemoveHeroes();
            ShowByComparison(mine, enemy);
        }
        else if (mIsExtendedTime)
        {
            RemoveHeroes();
            mListener?.OnDisableUI();
            mIsExtendedTime = false;
            ShowByComparison(mine, enemy);
        }
        else
        {
            RemoveHeroes();
            mListener?.OnDisableUI();
            if (mine <= 0)
                mListener?.OnShowGameResult(false, false);
            else if (enemy <= 0)
                mListener?.OnShowGameResult(true, false);
            else
                mListener?.OnShowGameResult(false, true);
        }
    }

    public void FinishBattle(bool isWin)
    {
        if (mIsBattleFinished)
            return;
        mIsBattleFinished = true;
        mListener?.OnDisableUI();
        RemoveHeroes();
        mListener?.OnShowGameResult(isWin, false);
    }

    public void OnAccelerateEnergy(float timeScale)
    {
        energyBar.mTimeScale = timeScale;
        energyBar.SetAccelerated(true);
        if (isBotEnabled)
            BattleBotManager.GetLive()?.SetTimeScale(timeScale);
    }

    public void OnExtendedTime()
    {
        mIsExtendedTime = true;
        energyBar.mTimeScale = BattleEnergyBarDefaults.SECONDS_PER_UNIT;
        energyBar.SetAccelerated(false);
        if (isBotEnabled)
            BattleBotManager.GetLive()?.SetTimeScale(BattleEnergyBarDefaults.SECONDS_PER_UNIT);
    }

    public void OnTimeOver() => CheckWinner(false);

    public void OnTimeOverAndCalculateWinner() => CheckWinner(false);

    public override void OnNetworkEvent(RoomEvent raised)
    {
        var opponent = BattleRoomManager.sInstance?.mEnemyPlayer?.userId.ToString(CultureInfo.InvariantCulture);
        // The sender that the service stamps is trusted, not the id in the payload.
        if (opponent == null || raised.Sender.UserId != opponent)
            return;
        if (raised.Code == OnAppStatusChangedEvent && raised.Data is [string, bool isBackground, ..])
            mListener?.OnEnemyAppStatusChanged(isBackground);
        else if (raised.Code == HeartBeatEvent && raised.Data is [string, ..])
            mPongTime = DateUtils.GetEpocNowTimeInSeconds();
    }

    protected override void OnCreated()
    {
        sInstance = this;
        base.OnCreated();
    }

    protected override void OnStarted() => gameTimer.mListener = this;

    protected override void OnAppPaused(bool paused) => mIsApplicationPause = paused;

    protected override void OnFrame()
    {
        if (isBotEnabled || mIsApplicationPause)
            return;
        long now = DateUtils.GetEpocNowTimeInSeconds();
        // Measured before sending: a client that can no longer reach the room must not count as heard.
        if (mPingTime > 0 && mPongTime > 0)
            CheckSilence(now - mPingTime, now - mPongTime);
        secondsPass += GameClock.Delta;
        if (secondsPass < 1)
            return;
        secondsPass = 0;
        var ownId = RoomClient.CurrentRoom?.LocalMember.UserId ?? App.user.id.ToString(CultureInfo.InvariantCulture);
        if (RoomClient.RaiseEvent(HeartBeatEvent, ownId))
            mPingTime = now;
    }

    private void CheckSilence(long ownSilence, long enemySilence)
    {
        if (ownSilence >= SILENCE_LIMIT || (!RoomClient.IsInRoom && enemySilence >= SILENCE_LIMIT))
        {
            mListener?.OnEnemyAppStatusChanged(false);
            FinishBattle(false);
        }
        else if (enemySilence >= SILENCE_LIMIT)
        {
            mListener?.OnEnemyAppStatusChanged(false);
            FinishBattle(true);
        }
        else
        {
            mListener?.OnEnemyAppStatusChanged(enemySilence >= WAITING_AFTER);
        }
    }

    private void ShowByComparison(int mine, int enemy)
    {
        if (mine > enemy || enemy <= 0)
            mListener?.OnShowGameResult(true, false);
        else if (mine <= 0 || mine < enemy)
            mListener?.OnShowGameResult(false, false);
        else
            mListener?.OnShowGameResult(false, true);
    }

    private static void RemoveHeroes()
    {
        foreach (var hero in BattleActivity.GetAllHeroes().Where(hero => hero.IsMine || hero.IsBot))
            if (hero.View is { } view)
                NetworkObjects.Destroy(view);
    }
}
