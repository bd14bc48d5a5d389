namespace Marktide.Client.Combat;

public static class BattleEnergyBarDefaults
{
    public const float START_ENERGY = 8;
    public const float MAX_ENERGY = 10;

    /// <summary>Seconds per unit outside the last half minute.</summary>
    public const float SECONDS_PER_UNIT = 3;
}
