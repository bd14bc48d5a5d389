/*
 * Declares the figures and the fight step that a concrete unit must supply, and holds no state
 * itself. IsAttackable alone has a default, true, so a kind overrides it just when it must refuse
 * to be a target.
 */
using Marktide.Client.City.Units;

namespace Marktide.Client.Battle.Units;

// The figures that each kind of unit gives.
public abstract partial class BaseBattleItemObject
{
    public abstract int GetMaxHealth();

    public abstract int GetForce();

    public abstract bool IsMovable();

    public abstract float GetMovementSpeed();

    public abstract void OnFight();

    public abstract float GetAttackRange();

    public abstract bool IsRangedAttack();

    public abstract float GetAttackDelay();

    public abstract float GetFPSRatio(Common.State state, float fpsCurrent);

    public abstract bool IsAirCraft();

    public abstract bool IsBuildingOnlyAttack();

    public abstract bool IsCustomer();

    public abstract int GetCurrentLevel();

    public virtual bool IsAttackable() => true;
}
