namespace Marktide.Client.Raid.Bullets;

/// <summary>
/// The shot of a ranged unit in a raid. A homing shot chases its target and hits it on contact; an aimed shot flies
/// to a fixed point and does area damage there. Only this client's shots deal damage.
/// </summary>
public sealed partial class BaseSingleBullet2D : Component, IOverlapListener
{
    public const string TEMPLATE = "3d/Battle/BaseSingleBullet2D";

    /// <summary>How near an aimed shot must come to its point to have arrived.</summary>
    private const float ARRIVAL_DISTANCE = 0.1f;

    /// <summary>How long an area hit lingers so that its blast can play.</summary>
    private const float EFFECT_SECONDS = 1.5f;

    public required RigidBody rb;
    public required WorldSprite spriteRenderer;
    public required CircleCollider sphereCollider;

    /// <summary>Where an area hit's blast plays; a shot without one ends at once.</summary>
    public Node? hitParticle;

    public IReadOnlyList<Sprite> sprites = [];
    public float attackRange;

    private SingleItemAttackType mItemAttackType = SingleItemAttackType.ATTACKER;
    private BulletSpriteType mSpriteType;
    private BulletDamageType mDamageType;
    private IBattleItemObjectProtocol? mTarget;
    private Vector3 mTargetPosition;
    private bool mIsParentBot;
    private bool mIsMineBullet;
    private bool mIsHomingBullet;
    private bool mIsGo;
    private float mBulletForce = 20;
    private float mMaxTargetDistance;
    private int mCurrentFrame;
    private int mDamage;
    private int mBuildingDamage;
    private bool mIsTargetReached;
    private bool mIsAlreadyDestroyed;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private Action<bool>? mOnTargetDestroyedHandler;
#pragma warning restore IDE0052

    public BulletSpriteType SpriteType => mSpriteType;
    public float Speed => mBulletForce;
    public int CurrentFrame => mCurrentFrame;
    public bool IsTargetReached => mIsTargetReached;
    public IBattleItemObjectProtocol? Target => mTarget;
    public bool IsParentBot => mIsParentBot;

    private Vector3 TargetPoint => mTarget.IsAlive() ? mTarget.tr.Position : mTargetPosition;

    /// <summary>A homing shot from a muzzle toward a combatant.</summary>
    public static BaseSingleBullet2D CreateBullet(
        Node attackPos,
        IBattleItemObjectProtocol target,
        BulletSpriteType spriteType,
        BulletDamageType damageType,
        bool isMineBullet,
        bool isParentBot
    )
    {
        var bullet = Create(attackPos.Position, spriteType, damageType, isMineBullet, isParentBot);
        bullet.mIsHomingBullet = true;
        bullet.SetTarget(target);
        return bullet;
    }

    /// <summary>An aimed shot from a muzzle toward a fixed point.</summary>
    public static BaseSingleBullet2D CreateBullet(
        Node attackPos,
        Vector3 targetPosition,
        BulletSpriteType spriteType,
        BulletDamageType damageType,
        bool isMineBullet,
        bool isParentBot
    ) => CreateBullet(attackPos.Position, targetPosition, spriteType, damageType, isMineBullet, isParentBot);

    /// <summary>An aimed shot from a point toward a fixed point.</summary>
    public static BaseSingleBullet2D CreateBullet(
        Vector3 attackPos,
        Vector3 targetPosition,
        BulletSpriteType spriteType,
        BulletDamageType damageType,
        bool isMineBullet,
        bool isParentBot
    )
    {
        var bullet = Create(attackPos, spriteType, damageType, isMineBullet, isParentBot);
        bullet.SetTarget(targetPosition);
        return bullet;
    }

    public void SetSpriteType(BulletSpriteType spriteType)
    {
        mSpriteType = spriteType;
        mBulletForce = spriteType.GetSpeed();
        attackRange = 1;
        sprites = spriteType.Dress(spriteRenderer, sphereCollider);
        mCurrentFrame = 0;
    }

    public void SetTarget(IBattleItemObjectProtocol target)
    {
        mTarget = target;
        mMaxTargetDistance = GroundDistance(target.tr.Position);
    }

    public void SetTarget(Vector3 targetPosition)
    {
        mTargetPosition = targetPosition;
        mMaxTargetDistance = GroundDistance(targetPosition);
    }

    public void SetItemAttackType(SingleItemAttackType itemAttackType) => mItemAttackType = itemAttackType;

    /// <summary>Launches the shot with a card's numbers.</summary>
    public void Go(BattleCardConfig cardConfig, Action<bool>? onTargetDestroyedHandler)
    {
        Go(cardConfig.damage, cardConfig.buildingDamage, onTargetDestroyedHandler);
        attackRange = cardConfig.bulletRange;
    }

    public void Go(int damage, int buildingDamage, Action<bool>? onTargetDestroyedHandler)
    {
        mIsGo = true;
        mDamage = damage;
        mBuildingDamage = buildingDamage == 0 ? damage : buildingDamage;
        var toTarget = (TargetPoint - Node.Position) with { Y = 0 };
        var forward = toTarget == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(toTarget);
        rb.AddImpulse(forward * mBulletForce);
        mOnTargetDestroyedHandler = onTargetDestroyedHandler;
    }

    /// <summary>Ends the shot after a while, whatever it hit.</summary>
    public IEnumerable<Wait> WaitParticleForTerminate(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Terminate();
    }

    /// <summary>For shots that react to their own blast.</summary>
    public void OnEffected() { }

    private static BaseSingleBullet2D Create(
        Vector3 start,
        BulletSpriteType spriteType,
        BulletDamageType damageType,
        bool isMineBullet,
        bool isParentBot
    )
    {
        var bullet = Stage.Add(Templates.Require(TEMPLATE).Build()).Require<BaseSingleBullet2D>();
        bullet.Node.Position = start;
        bullet.Node.LocalRotation = Quaternion.Identity;
        bullet.SetSpriteType(spriteType);
        (bullet.mDamageType, bullet.mIsMineBullet, bullet.mIsParentBot) = (damageType, isMineBullet, isParentBot);
        return bullet;
    }

    private float GroundDistance(Vector3 point) => ((point - Node.Position) with { Y = 0 }).Length();
}
