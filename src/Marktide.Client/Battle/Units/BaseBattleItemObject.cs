using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>
/// A networked unit of the battle: a hero or a tower. The client that simulates it picks its target, steers it and
/// tells the other copy its state, facing and target; health travels from whichever client applies a blow. The
/// figures and health are the shared fighter's; its kinds add their level and whether they are the customer.
/// </summary>
public abstract partial class BaseBattleItemObject
    : Combatant,
        INetworkInstantiated,
        INetworkDestroyed,
        INetworkState,
        IBattleViewedUnit
{
    public const int NO_VIEW = -1;

    public BaseBattleItemObject? target;
    public float targetSelectionRange = 12;
    public Node aiPathPosition = null!;
    public BaseItemCtrl renderController = null!;
    public BattleHealthBar? healthBar;
    public Node thisTransform = null!;
    public Vector3 currentPosition;
    public bool isFocusedToTarget;
    public bool isAttacking;
    public bool isWalking;
    public float attackRange = 2;
    public float currAttackDelay = 1;
    public bool isLockedAttackState;

    protected PathFollower? mAIPath;
    protected DestinationTracker? mAIDestinationSetter;

    private readonly List<Action> mOnHitReceivedAction = [];

    /// <summary>Null on a node without one.</summary>
    public NetworkView? View => field ??= Node.Get<NetworkView>();

    public bool IsMine => IsMineOverride();
    public bool IsBot => IsBotOverride();
    public bool IsSimulatedHere => IsMine || IsBot;
    public static bool IsMasterClient => !RoomClient.IsInRoom || RoomClient.IsMasterClient;
    public Vector3 thisPosition => thisTransform.Position;
    public int ViewId => View?.ViewId is > 0 and var id ? id : NO_VIEW;

    public bool IsMineOverride() => View is { } view && view.IsMine && !view.IsRoomObject;

    public bool IsBotOverride() => View is { IsRoomObject: true };

    protected override UnitViewCtrl? UnitView => renderController;

    public abstract bool IsCustomer();

    public abstract int GetCurrentLevel();

    /// <summary>A battle unit stands until its fall takes it off the field, so any unit still there may be struck.</summary>
    public override bool IsAttackable() => true;

    public void SetCurrentHealth(int currentHealth)
    {
        mCurrentHealth = currentHealth;
        healthBar?.SetCurrentHealth(currentHealth);
    }

    public void AddHitReceviedActionHandler(Action callback)
    {
        if (!mOnHitReceivedAction.Contains(callback))
            mOnHitReceivedAction.Add(callback);
    }

    public void RemoveHitReceivedActionHandler(Action callback)
    {
        var last = mOnHitReceivedAction.LastIndexOf(callback);
        if (last >= 0)
            mOnHitReceivedAction.RemoveAt(last);
    }

    public bool IsEnemyAndAttackableTarget(BaseBattleItemObject? other)
    {
        if (!other.IsAlive())
            return false;
        var isEnemy = IsBot ? !other.IsBot : !other.IsMine;
        return isEnemy && other.IsAttackable();
    }

    public float GetRadius() => UnitRadius.Of(Node, Node.Get<Collider>());

    public float GetTargetRadius() =>
        target.IsAlive() ? target.GetRadius() * MathF.Abs(target.thisTransform.LocalScale.X) : 0;

    public float GetAttackableRange() =>
        GetRadius() * MathF.Abs(thisTransform.LocalScale.X) + GetTargetRadius() + GetAttackRange();

    public override bool ApplyDamage(int force)
    {
        SetHealthAfterHit(mCurrentHealth - force);
        View?.CallOthers(BattleRemoteCalls.HEALTH, mCurrentHealth, ViewId);
        if (mCurrentHealth > 0)
            return false;
        if (IsSimulatedHere)
            Die();
        return true;
    }

    [RemoteCall(FromAnyMember = true)]
    public void OnHealthChanged(int currentHealth, int viewId)
    {
        if (currentHealth != mCurrentHealth)
            RunHitReceived();
        if (viewId != ViewId)
            return;
        SetCurrentHealth(currentHealth);
        if (currentHealth <= 0)
            Die();
    }

    public virtual void OnNetworkInstantiated(NetworkMessageInfo info)
    {
        if (BattleSpawnController.sInstance.IsAlive())
            Node.SetParent(BattleSpawnController.sInstance.Node, keepWorldPlacement: true);
    }

    public virtual void OnBeforeNetworkDestroy(NetworkView rootView) { }

    public virtual void OnSerializeNetworkState(NetworkStateStream stream, NetworkMessageInfo info) { }

    public void OnStartAttackAnimation()
    {
        var goesOn = IsSimulatedHere ? isAttacking : renderController.state == Common.State.ATTACK;
        if (!goesOn)
            return;
        FocusAndAttackTarget(0);
        isLockedAttackState = false;
    }

    /// <summary>One blow: the unit holds on to its target and fights. The damage is the fight's own.</summary>
    public void FocusAndAttackTarget(int damage)
    {
        currAttackDelay = GetAttackDelay();
        if (IsSimulatedHere)
            (isFocusedToTarget, isAttacking) = (true, true);
        OnFight();
    }

    protected void RunHitReceived()
    {
        foreach (var action in mOnHitReceivedAction.ToList())
            action();
    }

    private void SetHealthAfterHit(int health)
    {
        mCurrentHealth = health;
        RunHitReceived();
        healthBar?.SetCurrentHealth(health);
    }

    private void Die()
    {
        DestroyParticle.Instantiate(thisPosition, IsTower, isLocal: false);
        if (View is { } view)
            NetworkObjects.Destroy(view);
    }
}
