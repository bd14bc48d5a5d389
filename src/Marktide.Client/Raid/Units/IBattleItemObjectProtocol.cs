using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

/// <summary>A combatant of a raid: a unit of either side, or a building, tower or camera of the raided city.</summary>
public interface IBattleItemObjectProtocol : IDestructible
{
    /// <summary>The node whose position and scale count in a fight; for a building, its centre.</summary>
    Node tr { get; set; }

    /// <summary>The node that the combatant is on.</summary>
    Node go { get; set; }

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

    SingleItemAttackType GetSingleItemAttackType();

    /// <summary>Its physics shape, which gives its radius.</summary>
    Component? GetCollider();
}
