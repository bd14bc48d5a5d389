/*
 * Computes a card's fighting values and upgrade needs from its configuration and its level. Health
 * and damage are scaled by CardLevels, and the per-second figures divide a hit by the attack
 * speed. Everything passes through Rules, so a card without a configuration, such as an empty
 * slot, throws here instead of giving zeros.
 */
namespace Marktide.Client;

public sealed partial class BattleCard
{
    private BattleCardConfig Rules =>
        config ?? throw new InvalidOperationException($"The configuration has no card {type}.");

    public int GetHealth() => CardLevels.Scale(Rules.hp, level);

    public int GetDamage() => CardLevels.Scale(Rules.damage, level);

    public int GetBuildingDamage() => CardLevels.Scale(Rules.buildingDamage, level);

    public int GetDamagePerSecond(bool isTower) => PerSecond(GetHit(isTower));

    /// <summary>
    /// Multiplies before PerSecond drops the fraction: a hit of 100, a count of 3 and an attack
    /// speed of 1.5 give 200, where three times the single figure would give 198.
    /// </summary>
    public int GetDamagePerSecondByCount(bool isTower) => PerSecond(GetHit(isTower) * count);

    /// <summary>The damage that this card deals before the enemy has killed it.</summary>
    public float GetTempBestDamage(BattleCard enemy)
    {
        // Health divided by the enemy's damage per second is the time survived, in whole seconds
        // since both are ints. Health 250 against 100 a second gives 2, which at 40 a second makes
        // 80. Zero must be caught first, as an int division by it throws.
        var incoming = enemy.GetDamagePerSecond(isTower: false);
        return incoming == 0 ? 0 : GetHealth() / incoming * GetDamagePerSecond(isTower: false);
    }

    /// <summary>The damage that this card takes before it has killed the enemy.</summary>
    public float GetTempDamageTaken(BattleCard enemy) => enemy.GetTempBestDamage(this);

    public int GetRequiredCardCount() => Rules.GetRequiredCardCount(level);

    public int GetRequiredTokenCost() => Rules.GetRequiredTokenCost(level);

    private int GetHit(bool isTower) => isTower ? GetBuildingDamage() : GetDamage();

    /// <summary>
    /// The attack speed acts as the time between hits, so a higher value lowers the result: damage
    /// 90 at 1.5 gives 60. Zero is answered before the division.
    /// </summary>
    private int PerSecond(int damage) => Rules.attackSpeed == 0 ? 0 : (int)(damage / Rules.attackSpeed);
}
