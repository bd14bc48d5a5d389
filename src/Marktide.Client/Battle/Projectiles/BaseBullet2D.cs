/*
 * Moves a shot to its target and deals its blow on landing. A CreateBullet call makes and dresses
 * the shot, and Go then supplies damage and blast radius. OnFrame flies it each frame, but the
 * landing differs: a homing shot hits when its collider meets the target, while a shot at a point
 * hits on arrival. Both end in Hit, which shows the blast on each client that has the shot and
 * applies damage only where mIsMineBullet is set. Flight state and damage live in the
 * HomingFlight.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>
/// The shot of a ranged hero or tower, a plain local object: each client that shows the shot makes its own, and only
/// the one on the shooter's simulating client deals damage. It steps its node along the shared flight.
/// </summary>
public sealed class BaseBullet2D : Component, IOverlapListener
{
    public const string TEMPLATE = "3d/Battle/BaseBullet2D";

    public required WorldSprite spriteRenderer;
    public required CircleCollider sphereCollider;

    private readonly HomingFlight _flight = new();
    /// <summary>
    /// Null for a shot at a point.
    /// </summary>
    private BaseBattleItemObject? mTarget;
    private Vector3 mTargetPosition;
    /// <summary>
    /// Radius of an area blast; stays 0 until Go sets it.
    /// </summary>
    private float attackRange;

    /// <summary>
    /// Follows a living target; otherwise it is the point fixed at launch, which for a homing shot
    /// is where the target stood then.
    /// </summary>
    public Vector3 targetPosition => mTarget.IsAlive() ? mTarget.thisPosition : mTargetPosition;

    public static BaseBullet2D CreateBullet(
        Node attackPos,
        BaseBattleItemObject target,
        BulletSpriteType spriteType,
        BulletDamageType damageType,
        bool isMineBullet,
        bool isParentBot
    ) => Create(attackPos.Position, spriteType, damageType, isMineBullet, isParentBot, target, target.thisPosition);

    public static BaseBullet2D CreateBullet(
        Vector3 start,
        Vector3 targetPosition,
        BulletSpriteType spriteType,
        BulletDamageType damageType,
        bool isMineBullet,
        bool isParentBot
    ) => Create(start, spriteType, damageType, isMineBullet, isParentBot, null, targetPosition);

    /// <summary>
    /// Returns the shot itself, so the call can be chained to CreateBullet.
    /// </summary>
    public BaseBullet2D Go(int damage, int buildingDamage, float effectRange)
    {
        attackRange = effectRange;
        _flight.Arm(damage, buildingDamage);
        return this;
    }

    public BaseBullet2D Go(BattleCardConfig cardConfig) =>
        Go(cardConfig.damage, cardConfig.buildingDamage, cardConfig.bulletRange);

    public void OnOverlapEnter(Collider other)
    {
        // The reached flag keeps a second overlap from landing the same blow again before the node
        // is gone.
        if (mTarget.IsAlive() && other.Node == mTarget.Node && !_flight.mIsTargetReached)
            Hit();
    }

    protected override void OnFrame()
    {
        if (!_flight.IsFlying)
            return;
        // A homing shot whose target has died vanishes without blast, sound or damage.
        if (_flight.mIsHomingBullet && !mTarget.IsAlive())
        {
            Node.Destroy();
            return;
        }
        var toTarget = HomingFlight.GroundOffset(Node.Position, targetPosition);
        var distance = toTarget.Length();
        _flight.ShowFrame(spriteRenderer, distance);
        var step = _flight.mBulletForce * GameClock.Delta;
        // A long frame must not carry a shot past its point and off for good.
        if (distance <= step)
        {
            // Keeps the shot's own height. A homing shot only waits here for its overlap, while a
            // point shot lands at once.
            Node.Position = targetPosition with { Y = Node.Position.Y };
            if (!_flight.mIsHomingBullet)
                Hit();
            return;
        }
        // Dividing by the distance gives the direction: 3 units away with a step of 1, the shot
        // covers a third of the offset. A distance of 0 has already been handled by the branch
        // above.
        Node.Position += toTarget / distance * step;
    }

    private static BaseBullet2D Create(
        Vector3 start,
        BulletSpriteType spriteType,
        BulletDamageType damageType,
        bool isMineBullet,
        bool isParentBot,
        BaseBattleItemObject? target,
        Vector3 targetPosition
    )
    {
        var bullet = Templates.Require(TEMPLATE).Instantiate<BaseBullet2D>();
        bullet.Node.Position = start;
        var flight = bullet._flight;
        flight.mIsHomingBullet = target != null;
        flight.Dress(spriteType, bullet.spriteRenderer, bullet.sphereCollider);
        flight.Own(damageType, isMineBullet, isParentBot);
        (bullet.mTarget, bullet.mTargetPosition) = (target, targetPosition);
        // Measured once at launch and not updated when the target moves.
        flight.mMaxTargetDistance = HomingFlight.GroundOffset(start, targetPosition).Length();
        return bullet;
    }

    private void Hit()
    {
        _flight.mIsTargetReached = true;
        _flight.Blast(spriteRenderer, Node.Position, isBlastShown: true);
        if (_flight.mIsMineBullet)
        {
            // A single blow needs a living target, so a point shot of that type harms nobody. An
            // area blow is centred on targetPosition, not on the node.
            if (_flight.mDamageType == BulletDamageType.SingleDamage && mTarget.IsAlive())
                mTarget.ApplyDamage(_flight.BlowFor(mTarget.IsTower));
            else if (_flight.mDamageType == BulletDamageType.AreaDamage)
                AreaDamage.Apply(
                    targetPosition,
                    attackRange,
                    _flight.mDamage,
                    _flight.mBuildingDamage,
                    isEnemy: IsEnemy
                );
        }
        _flight.PlayLandingSound();
        Node.Destroy();
    }

    /// <summary>
    /// A bot's shot strikes whatever is not a bot's; any other shot strikes whatever is not this
    /// player's.
    /// </summary>
    private bool IsEnemy(BaseBattleItemObject unit) => _flight.mIsParentBot ? !unit.IsBot : !unit.IsMine;
}
