namespace Marktide.Client.Battle;

/// <summary>The battle screen, told how the battle goes.</summary>
public interface IBattleManagerListener
{
    void OnGameReady();

    /// <param name="isScoreless">A draw; then <paramref name="isWin"/> is false.</param>
    void OnShowGameResult(bool isWin, bool isScoreless);

    void OnDisableUI();

    void OnEnemyAppStatusChanged(bool isBackgrounded);
}
