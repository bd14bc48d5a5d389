namespace Marktide.Client.Combat;

/// <summary>
/// What every fighter answers, whichever mode it fights in: a unit of a raid or a battle (a <see cref="Combatant"/>)
/// and a building of a raided city alike.
/// </summary>
public interface ICombatant
{
    int GetMaxHealth();

    /// <summary>At 0 or below the combatant is finished.</summary>
    int GetCurrentHealth();

    /// <summary>The damage of one melee hit.</summary>
    int GetForce();

    bool IsMovable();

    float GetMovementSpeed();

    /// <summary>Performs one attack against the current target.</summary>
    void OnFight();

    /// <summary>The reach beyond the two combatants' radii.</summary>
    float GetAttackRange();

    bool IsRangedAttack();

    float GetAttackDelay();

    /// <summary>The frame rate at which to play a state's sheet, given the sheet's own.</summary>
    float GetFPSRatio(Common.State state, float fpsCurrent);

    bool IsAirCraft();

    bool IsBuildingOnlyAttack();

    /// <returns>Whether this hit finished the combatant.</returns>
    bool ApplyDamage(int damage);

    bool IsAttackable();
}
