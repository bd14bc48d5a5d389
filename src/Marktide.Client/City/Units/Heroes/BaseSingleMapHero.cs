namespace Marktide.Client.City.Units.Heroes;

/// <summary>
/// A unit on the city map: a raider sent from a card against one building, or a copper that a security tower sends
/// against raiders. It walks, strikes on its sheet's attack frame, flinches when hit and falls at 0 health.
/// </summary>
public sealed partial class BaseSingleMapHero : BaseController, ISingleViewedUnit, IBattleItemObjectProtocol
{
    public const string TEMPLATE = "3d/Battle/views/base_item/BaseItemSingle";

    /// <summary>How far beyond its reach a unit may stand and still strike, so that a crowd need not jostle.</summary>
    private const float REACH_SLACK = 0.35f;
    private const float FALL_SECONDS = 0.6f;

    /// <summary>A card of more health than this would outlast any raid.</summary>
    private const int MAX_HEALTH = 10000;

    private static readonly List<BaseSingleMapHero> sHeroes = [];
    private static bool sIsMovable = true;

    public BattleCard battleCard = new();
    public BaseSingleItemCtrl renderController = null!;

    private PathFollower? mFollower;
    private SingleItemAttackType mAttackType = SingleItemAttackType.ATTACKER;
    private IBattleItemObjectProtocol? mTarget;

    /// <summary>A hedge that stands in a raider's way, which it breaks before it goes on.</summary>
    private IBattleItemObjectProtocol? mObstacle;
    private IBaseBattleItemObjectListener? mHitListener;
    private Vector3 mHome;
    private int mCurrentHealth = 1;
    private bool mIsDead;

    public static IReadOnlyList<BaseSingleMapHero> All => sHeroes;

    private PathFollower Follower => mFollower ??= Node.Require<PathFollower>();

    public bool IsBot => mAttackType != SingleItemAttackType.ATTACKER;
    public bool IsTower => false;
    public Node? attackPos => renderController.AttackPos;
    public Node tr
    {
        get => Node;
        set { }
    }
    public Node go
    {
        get => Node;
        set { }
    }

    public IBattleItemObjectProtocol? Target => mTarget;

    /// <summary>Where a copper stands guard, and goes back to.</summary>
    public Vector3 Home => mHome;

    public bool IsHealthBarShown { get; private set; }

    /// <summary>Whether it stands and strikes, at its target or at a hedge in its way.</summary>
    public bool IsStriking => renderController.state == Common.State.ATTACK;

    /// <summary>Stops or frees every unit on the map, as the tutorial does while it talks.</summary>
    public static void SetHeroesMovable(bool isMovable)
    {
        sIsMovable = isMovable;
        foreach (var hero in sHeroes)
            hero.Follower.CanMove = isMovable;
    }

    public static int CountAlive(SingleItemAttackType type) =>
        sHeroes.Count(hero => !hero.mIsDead && hero.mAttackType == type);

    /// <summary>Makes a unit of a card at a point; it starts on its first frame, with its side and target set.</summary>
    public static BaseSingleMapHero Spawn(
        Node parent,
        Vector3 position,
        BattleCard card,
        SingleItemAttackType type,
        IBattleItemObjectProtocol? target
    )
    {
        var hero = Templates.Require(TEMPLATE).Instantiate<BaseSingleMapHero>(parent);
        hero.Node.LocalPosition = position;
        (hero.battleCard, hero.mAttackType, hero.mTarget, hero.mHome) = (card, type, target, position);
        hero.mCurrentHealth = hero.GetMaxHealth();
        hero.renderController.SetItemData(card.type.GetBattleItemSpriteId(), true);
        hero.renderController.UI.SetData(hero.renderController);
        hero.Follower.MaxSpeed = hero.GetMovementSpeed();
        hero.Follower.CanMove = sIsMovable;
        return hero;
    }

    public void SetTarget(IBattleItemObjectProtocol? target)
    {
        if (!mIsDead)
            mTarget = target;
    }

    /// <summary>Where it goes back to when it has nothing to fight.</summary>
    public void SetHome(Vector3 home) => mHome = home;

    public void SetSingleItemAttackType(SingleItemAttackType type) => mAttackType = type;

    public SingleItemAttackType GetSingleItemAttackType() => mAttackType;

    public void SetListener(IBaseBattleItemObjectListener listener) => mHitListener = listener;

    public int GetMaxHealth() => Math.Min(battleCard.config?.hp ?? 1, MAX_HEALTH);

    public int GetCurrentHealth() => mCurrentHealth;

    public int GetForce() => battleCard.config?.damage ?? 0;

    public bool IsMovable() => true;

    public float GetMovementSpeed() => battleCard.config?.movementSpeed ?? 1;

    public float GetAttackRange() => battleCard.config?.range ?? 1;

    public bool IsRangedAttack() => GetAttackRange() > 3;

    public float GetAttackDelay() => battleCard.config?.attackSpeed ?? 1;

    public float GetFPSRatio(Common.State state, float fpsCurrent) => fpsCurrent;

    public bool IsAirCraft() => false;

    public bool IsBuildingOnlyAttack() => mAttackType == SingleItemAttackType.ATTACKER;

    public bool IsAttackable() => !mIsDead && mCurrentHealth > 0;

    public Component? GetCollider() => null;

    public void OnAnimationFrameChanged(int frame, int frameCount) { }

    /// <summary>The sheet reached its striking frame.</summary>
    public void OnStartAttackAnimation() => OnFight();

    public void OnFight()
    {
        var target = mObstacle ?? mTarget;
        if (mIsDead || target is null || !target.IsAlive() || target.IsTerminated() || !IsInReach(target))
            return;
        AudioManager.sInstance?.Play(battleCard.type.GetFightAudioType());
        target.ApplyDamage(GetForce());
    }

    public bool ApplyDamage(int damage)
    {
        // A second blow in the frame of the fall finds it dead already.
        if (mIsDead)
            return false;
        mCurrentHealth = Math.Max(0, mCurrentHealth - damage);
        mHitListener?.OnHitReceived();
        ShowHealth();
        if (mCurrentHealth > 0)
            return false;
        Die();
        return true;
    }
}
