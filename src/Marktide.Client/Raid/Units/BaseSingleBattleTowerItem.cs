using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

/// <summary>
/// A standing combatant with fixed numbers: it never walks, strikes nothing and faces only while attacking. Its view
/// hangs the smaller tower bar over it.
/// </summary>
public sealed class BaseSingleBattleTowerItem : BaseSingleBattleItemObject
{
    public const string TEMPLATE = "3d/Battle/views/base_item/BaseTowerSingle";
    private const int HEALTH = 10;

    public required BoxCollider boxCollider;
    public BaseSingleItemCtrl? renderController;

    public BaseSingleBattleTowerItem() => (mItemAttackType, mCurrentHealth) = (SingleItemAttackType.TOWER, HEALTH);

    public override bool IsTower => true;

    protected override BaseSingleItemCtrl? RenderController => renderController;

    /// <summary>Binds its half-size picture, facing its own side's way at rest, with its bar made and hidden.</summary>
    public void SetItemData(int itemId)
    {
        if (renderController is not { } view)
            return;
        view.SetDirection(IsBot ? Common.Direction.BOTTOM : Common.Direction.TOP);
        view.SetItemData(itemId, isMini: true);
        view.SetState(Common.State.IDLE);
        view.UI.SetData(view);
        view.UI.energyBarUIInstance?.SetVisibility(false);
    }

    public override int GetMaxHealth() => HEALTH;

    public override int GetForce() => 1;

    public override int GetMinTargetDistance() => 1;

    public override bool IsMovable() => false;

    public override float GetMovementSpeed() => 1;

    public override void OnFight() { }

    public override float GetAttackRange() => 0;

    public override bool IsRangedAttack() => false;

    public override float GetAttackDelay() => 1;

    public override bool IsAirCraft() => false;

    public override bool IsBuildingOnlyAttack() => false;

    public override Component? GetCollider() => boxCollider;

    public override bool ApplyDamage(int damage)
    {
        if (mCurrentHealth <= 0)
            return false;
        mCurrentHealth = Math.Max(0, mCurrentHealth - damage);
        mListener?.OnHitReceived();
        UpdateHealthBar();
        if (mCurrentHealth > 0)
            return false;
        Node.Destroy();
        return true;
    }
}
