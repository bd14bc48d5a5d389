using System.Globalization;

namespace Marktide.Client.Battle;

// The heartbeat between the two clients, and what a silence of either side means for the battle.
public sealed partial class BattleNetworkManager
{
    private const int SILENCE_LIMIT = 20;
    private const int WAITING_AFTER = 2;

    private float secondsPass;
    private long mPingTime;
    private long mPongTime;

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
}
