/*
 * Receives the bar's energy as spendable whole units and as the exact fractional figure.
 */
namespace Marktide.Client.Combat;

/// <summary>
/// In a battle the call comes every frame, changed or not, so implementations should be cheap.
/// </summary>
public interface IEnergyChangeListener
{
    void OnCurrentEnergyChanged(BattleEnergyBar energyBar, int currentEnergy, float currentEnergyTime);
}
