namespace Marktide.Client.Battle;

/// <summary>Hears the battle clock's moments.</summary>
public interface IBattleGameTimeListener
{
    void OnAccelerateEnergy(float timeScale);

    void OnExtendedTime();

    void OnTimeOver();

    void OnTimeOverAndCalculateWinner();
}
