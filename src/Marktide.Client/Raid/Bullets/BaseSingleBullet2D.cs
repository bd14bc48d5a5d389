using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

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

    public float attackRange;

    private readonly HomingFlight _flight = new();
    private SingleItemAttackType mItemAttackType = SingleItemAttackType.ATTACKER;
    private IBattleItemObjectProtocol? mTarget;
    private Vector3 mTargetPosition;
    private bool mIsAlreadyDestroyed;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private Action<bool>? mOnTargetDestroyedHandler;
#pragma warning restore IDE0052

    public IReadOnlyList<Sprite> sprites => _flight.sprites;
    public BulletSpriteType SpriteType => _flight.mSpriteType;
    public float Speed => _flight.mBulletForce;
    public int CurrentFrame => _flight.mCurrentFrame;
    public bool IsTargetReached => _flight.mIsTargetReached;
    public IBattleItemObjectProtocol? Target => mTarget;
    public bool IsParentBot => _flight.mIsParentBot;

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
        bullet._flight.mIsHomingBullet = true;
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
        _flight.Dress(spriteType, spriteRenderer, sphereCollider);
        attackRange = 1;
    }

    public void SetTarget(IBattleItemObjectProtocol target)
    {
        mTarget = target;
        _flight.mMaxTargetDistance = GroundDistance(target.tr.Position);
    }

    public void SetTarget(Vector3 targetPosition)
    {
        mTargetPosition = targetPosition;
        _flight.mMaxTargetDistance = GroundDistance(targetPosition);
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
        _flight.Arm(damage, buildingDamage);
        var toTarget = HomingFlight.GroundOffset(Node.Position, TargetPoint);
        var forward = toTarget == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(toTarget);
        rb.AddImpulse(forward * _flight.mBulletForce);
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
        bullet._flight.Own(damageType, isMineBullet, isParentBot);
        return bullet;
    }

    private float GroundDistance(Vector3 point) => HomingFlight.GroundOffset(Node.Position, point).Length();
}
