using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

/// <summary>
/// A unit on the city map: a raider sent from a card against one building, or a copper that a security tower sends
/// against raiders. It walks, strikes on its sheet's attack frame, flinches when hit and falls at 0 health.
/// </summary>
public sealed partial class BaseSingleMapHero : BaseSingleBattleItemObject
{
    public const string TEMPLATE = "3d/Battle/views/base_item/BaseItemSingle";

    /// <summary>How far beyond its reach a unit may stand and still strike, so that a crowd need not jostle.</summary>
    private const float REACH_SLACK = 0.35f;
    private const float FALL_SECONDS = 0.6f;

    /// <summary>A card of more health than this would outlast any raid.</summary>
    private const int MAX_HEALTH = 10000;

    private static readonly List<BaseSingleMapHero> _heroes = [];
    private static bool _isMovable = true;

    public BattleCard battleCard = new();
    public BaseSingleItemCtrl renderController = null!;

    private PathFollower? _follower;
    private IBattleItemObjectProtocol? mTarget;

    /// <summary>A hedge that stands in a raider's way, which it breaks before it goes on.</summary>
    private IBattleItemObjectProtocol? _obstacle;
    private bool _isDead;
    private bool mIsMovable = true;

    public static IReadOnlyList<BaseSingleMapHero> All => _heroes;

    private PathFollower Follower => _follower ??= Node.Require<PathFollower>();

    public override bool IsTower => false;

    public IBattleItemObjectProtocol? Target => mTarget;

    /// <summary>Where a copper stands guard, and goes back to.</summary>
    public Vector3 Home => startPosition;

    protected override BaseSingleItemCtrl? RenderController => renderController;

    public bool IsHealthBarShown { get; private set; }

    /// <summary>Whether it stands and strikes, at its target or at a hedge in its way.</summary>
    public bool IsStriking => renderController.state == Common.State.ATTACK;

    /// <summary>Stops or frees every unit on the map, as the tutorial does while it talks.</summary>
    public static void SetHeroesMovable(bool isMovable)
    {
        _isMovable = isMovable;
        foreach (var hero in _heroes)
            hero.SetMovable(isMovable);
    }

    /// <summary>Stops or frees this unit's walking at once.</summary>
    public void SetMovable(bool isMovable)
    {
        mIsMovable = isMovable;
        Follower.CanMove = isMovable;
    }

    public BattleCard GetBattleCard() => battleCard;

    public BattleCardConfig? GetCardConfig() => battleCard.config;

    public BattleCardType GetCardType() => battleCard.type;

    /// <summary>Finishes the unit as a blow would, whatever its health.</summary>
    public bool DestroyHero() => ApplyDamage(MAX_HEALTH);

    public static int CountAlive(SingleItemAttackType type) =>
        _heroes.Count(hero => !hero._isDead && hero.mItemAttackType == type);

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
        (hero.battleCard, hero.mItemAttackType, hero.mTarget, hero.startPosition) = (card, type, target, position);
        hero.PrepareNavigation();
        if (target is not null)
            hero.UpdateNavigationTarget();
        hero.mCurrentHealth = hero.GetMaxHealth();
        hero.renderController.SetItemData(card.type.GetBattleItemSpriteId(), true);
        hero.renderController.UI.SetData(hero.renderController);
        hero.Follower.MaxSpeed = hero.GetMovementSpeed();
        hero.SetMovable(_isMovable);
        return hero;
    }

    /// <summary>Takes a target when it has none; a unit that is already after one keeps it.</summary>
    public void SetTarget(IBattleItemObjectProtocol? target)
    {
        if (_isDead || target is null || HasLiveTarget())
            return;
        mTarget = target;
        UpdateNavigationTarget();
    }

    /// <summary>Sends an attacker after a building, whatever it was after before.</summary>
    public void SetTargetBuildingToAttack(IBuildingCombatant attackBuilding)
    {
        if (_isDead)
            return;
        mTarget = attackBuilding;
        UpdateNavigationTarget();
    }

    /// <summary>Where it goes back to when it has nothing to fight.</summary>
    public void SetHome(Vector3 home)
    {
        startPosition = home;
        if (mDefenderState != DefenderState.TARGET_FOUND)
            mDefenderState = DefenderState.RETURN_START_POSITION;
    }

    /// <summary>The side is set where the unit already stands, which a defender takes as its post.</summary>
    public override void SetSingleItemAttackType(SingleItemAttackType itemAttackType)
    {
        mItemAttackType = itemAttackType;
        PrepareNavigation();
    }

    public override int GetMaxHealth() => Math.Min(battleCard.config?.hp ?? 1, MAX_HEALTH);

    public override int GetForce() => battleCard.config?.damage ?? 0;

    public override int GetMinTargetDistance() => 1;

    public override bool IsMovable() => true;

    public override float GetMovementSpeed() => battleCard.config?.movementSpeed ?? 1;

    /// <summary>Every card strikes from the same reach on the map; its range only says whether it shoots.</summary>
    public override float GetAttackRange() => 1;

    public override bool IsRangedAttack() => battleCard.config?.range > 3;

    public override float GetAttackDelay() => battleCard.config?.attackSpeed ?? 1;

    public override bool IsAirCraft() => false;

    public override bool IsBuildingOnlyAttack() => mItemAttackType == SingleItemAttackType.ATTACKER;

    public override bool IsAttackable() => !_isDead && mCurrentHealth > 0;

    public override Component? GetCollider() => Node.Get<IRoundBody>() as Component;

    public override void OnFight()
    {
        var target = _obstacle ?? mTarget;
        if (_isDead || target is null || !target.IsAlive() || target.IsTerminated() || !IsInReach(target))
            return;
        AudioManager.sInstance?.Play(battleCard.type.GetFightAudioType());
        if (IsRangedAttack() && battleCard.config is { } config)
            Shoot(target, config);
        else
            target.ApplyDamage(GetForce());
    }

    /// <summary>A ranged unit strikes with a shot from its muzzle that chases the target.</summary>
    private void Shoot(IBattleItemObjectProtocol target, BattleCardConfig config)
    {
        var spriteType = battleCard.type switch
        {
            BattleCardType.Bomber => BulletSpriteType.BOMB,
            BattleCardType.Molotov => BulletSpriteType.MOLOTOV,
            _ => BulletSpriteType.GUN,
        };
        var bullet = BaseSingleBullet2D.CreateBullet(
            attackPos ?? Node,
            target,
            spriteType,
            BulletDamageType.SingleDamage,
            isMineBullet: true,
            isParentBot: IsBot
        );
        bullet.SetItemAttackType(mItemAttackType);
        bullet.Go(config, null);
    }

    public override bool ApplyDamage(int damage)
    {
        // A second blow in the frame of the fall finds it dead already.
        if (_isDead)
            return false;
        mCurrentHealth = Math.Max(0, mCurrentHealth - damage);
        mListener?.OnHitReceived();
        ShowHealth();
        if (mCurrentHealth > 0)
            return false;
        Die();
        return true;
    }
}
