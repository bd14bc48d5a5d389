namespace Marktide.Client.Combat.Widgets;

public interface IEnergyChangeListener
{
    void OnCurrentEnergyChanged(BattleEnergyBar energyBar, int currentEnergy, float currentEnergyTime);
}
