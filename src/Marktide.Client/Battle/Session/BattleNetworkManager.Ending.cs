/*
 * Ends the battle by one of two ways and passes the clock's changes of pace to the energy bar and
 * the bot. CheckWinner works the result out from the health of the gates, while FinishBattle is
 * told it, as when the heartbeat falls silent. Both test and set mIsBattleFinished first, so
 * whichever comes first decides and later calls return at once.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

// The clock's signals and the one end of the battle.
public sealed partial class BattleNetworkManager
{
    public void CheckWinner(bool isTimeOver)
    {
        if (mIsBattleFinished)
            return;
        mIsBattleFinished = true;
        // A gate that has not registered counts as 0 health.
        var (mine, enemy) = (myAreaGate?.GetCurrentHealth() ?? 0, enemyAreaGate?.GetCurrentHealth() ?? 0);
        // Read before the interface goes off, which stops the clock.
        var isByComparison = gameTimer.mIsStoppedTime || mIsExtendedTime;
        // The comparison was already chosen above, so clearing the flag here does not change this
        // result.
        if (!gameTimer.mIsStoppedTime)
            mIsExtendedTime = false;
        RemoveHeroes();
        mListener?.OnDisableUI();
        if (isByComparison)
            ShowByComparison(mine, enemy);
        else if (mine <= 0)
            mListener?.OnShowGameResult(false, false);
        else if (enemy <= 0)
            mListener?.OnShowGameResult(true, false);
        else
            mListener?.OnShowGameResult(false, true);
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
        // From here on CheckWinner compares the two healths instead of looking for a broken gate.
        mIsExtendedTime = true;
        energyBar.mTimeScale = BattleEnergyBarDefaults.SECONDS_PER_UNIT;
        energyBar.SetAccelerated(false);
        if (isBotEnabled)
            BattleBotManager.GetLive()?.SetTimeScale(BattleEnergyBarDefaults.SECONDS_PER_UNIT);
    }

    /// <summary>
    /// Both time signals lead to the same check, which picks its way of judging from the clock and
    /// the extended time flag.
    /// </summary>
    public void OnTimeOver() => CheckWinner(false);

    public void OnTimeOverAndCalculateWinner() => CheckWinner(false);

    private void ShowByComparison(int mine, int enemy)
    {
        // The healthier gate wins: 5 against 3 is a win, 3 against 5 a loss, 4 against 4 a draw.
        if (mine > enemy || enemy <= 0)
            mListener?.OnShowGameResult(true, false);
        else if (mine <= 0 || mine < enemy)
            mListener?.OnShowGameResult(false, false);
        else
            mListener?.OnShowGameResult(false, true);
    }

    private static void RemoveHeroes()
    {
        // Takes this client's heroes and the computer's; a human rival's heroes are left alone
        // here.
        foreach (var hero in BattleActivity.GetAllHeroes().Where(hero => hero.IsMine || hero.IsBot))
            if (hero.View is { } view)
                NetworkObjects.Destroy(view);
    }
}
