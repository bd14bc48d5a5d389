/*
 * Stands as a target with 10 health: the unit queries return constants, and only the side, the
 * health, the view and the listener vary. SetSingleItemAttackType has to come before SetItemData,
 * which reads the side once to choose the way the picture faces. From then on ApplyDamage drives
 * everything, lowering the health, telling the listener, redrawing the bar and destroying the node
 * at 0.
 */
namespace Marktide.Client.City.Units.Heroes;

/// <summary>
/// A standing combatant with fixed numbers: it never walks, strikes nothing and faces only while attacking. Its view
/// hangs the smaller tower bar over it.
/// </summary>
public sealed class BaseSingleBattleTowerItem : Component, ISingleViewedUnit, IBattleItemObjectProtocol
{
    public const string TEMPLATE = "3d/Battle/views/base_item/BaseTowerSingle";
    private const int HEALTH = 10;

    public required BoxCollider boxCollider;
    public BaseSingleItemCtrl? renderController;

    private SingleItemAttackType mAttackType = SingleItemAttackType.TOWER;
    private IBaseBattleItemObjectListener? mHitListener;
    private int mCurrentHealth = HEALTH;

    /// <summary>
    /// TOWER, the starting value, counts as a bot; only ATTACKER does not.
    /// </summary>
    public bool IsBot => mAttackType != SingleItemAttackType.ATTACKER;
    public bool IsTower => true;
    public Node? attackPos => renderController?.AttackPos;
    public Node tr
    {
        // The setter below is empty, so assigning leaves the component on its own node.
        get => Node;
        set { }
    }
    public Node go
    {
        get => Node;
        set { }
    }

    public void SetSingleItemAttackType(SingleItemAttackType type) => mAttackType = type;

    /// <summary>Binds its half-size picture, facing its own side's way at rest, with its bar made and hidden.</summary>
    public void SetItemData(int itemId)
    {
        // Without a view there is nothing to dress, yet the item can still take damage.
        if (renderController is not { } view)
            return;
        view.SetDirection(IsBot ? Common.Direction.BOTTOM : Common.Direction.TOP);
        view.SetItemData(itemId, isMini: true);
        view.SetState(Common.State.IDLE);
        view.UI.SetData(view);
        view.UI.energyBarUIInstance?.SetVisibility(false);
    }

    public SingleItemAttackType GetSingleItemAttackType() => mAttackType;

    public void SetListener(IBaseBattleItemObjectListener listener) => mHitListener = listener;

    public int GetMaxHealth() => HEALTH;

    public int GetCurrentHealth() => mCurrentHealth;

    public int GetForce() => 1;

    public float GetMinTargetDistance() => 1;

    public bool IsMovable() => false;

    public float GetMovementSpeed() => 1;

    public void OnFight() { }

    public float GetAttackRange() => 0;

    public bool IsRangedAttack() => false;

    public float GetAttackDelay() => 1;

    public float GetFPSRatio(Common.State state, float fpsCurrent) => fpsCurrent;

    public bool IsAirCraft() => false;

    public bool IsBuildingOnlyAttack() => false;

    public bool IsAttackable() => mCurrentHealth > 0;

    public Component? GetCollider() => boxCollider;

    public void OnAnimationFrameChanged(int frame, int frameCount) { }

    public void OnStartAttackAnimation() => OnFight();

    /// <summary>
    /// True only for the blow that brings it down, so a caller can count the fall once; later blows
    /// return false at the first check.
    /// </summary>
    public bool ApplyDamage(int damage)
    {
        if (mCurrentHealth <= 0)
            return false;
        // Stops at 0, so 15 damage against 10 health leaves 0.
        mCurrentHealth = Math.Max(0, mCurrentHealth - damage);
        mHitListener?.OnHitReceived();
        renderController?.UI.energyBarUIInstance?.SetVisibility(mCurrentHealth < HEALTH);
        // The bar takes a percentage: 3 damage leaves 7 of 10, shown as 70.
        renderController?.UI.energyBarUIInstance?.SetProgress(mCurrentHealth * 100f / HEALTH);
        if (mCurrentHealth > 0)
            return false;
        Node.Destroy();
        return true;
    }
}
