namespace Marktide.Client.Combat;

public static class BattleEnergyBarDefaults
{
    public const float START_ENERGY = BattleRules.StartEnergy;
    public const float MAX_ENERGY = BattleRules.MaxEnergy;

    /// <summary>Seconds per unit outside the last half minute.</summary>
    public const float SECONDS_PER_UNIT = BattleRules.SecondsPerEnergy;
}
