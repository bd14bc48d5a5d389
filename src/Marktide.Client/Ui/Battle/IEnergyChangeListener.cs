/*
 * Receives a bar's energy as both an integer and a float.
 */
namespace Marktide.Client.Ui.Battle;

public interface IEnergyChangeListener
{
    void OnCurrentEnergyChanged(BattleEnergyBar energyBar, int currentEnergy, float currentEnergyTime);
}
