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

    private readonly HomingFlight mFlight = new();
    private BaseBattleItemObject? mTarget;
    private Vector3 mTargetPosition;
    private float attackRange;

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

    public BaseBullet2D Go(int damage, int buildingDamage, float effectRange)
    {
        attackRange = effectRange;
        mFlight.Arm(damage, buildingDamage);
        return this;
    }

    public BaseBullet2D Go(BattleCardConfig cardConfig) =>
        Go(cardConfig.damage, cardConfig.buildingDamage, cardConfig.bulletRange);

    public void OnOverlapEnter(Collider other)
    {
        if (mTarget.IsAlive() && other.Node == mTarget.Node && !mFlight.mIsTargetReached)
            Hit();
    }

    protected override void OnFrame()
    {
        if (!mFlight.IsFlying)
            return;
        if (mFlight.mIsHomingBullet && !mTarget.IsAlive())
        {
            Node.Destroy();
            return;
        }
        var toTarget = HomingFlight.GroundOffset(Node.Position, targetPosition);
        var distance = toTarget.Length();
        mFlight.ShowFrame(spriteRenderer, distance);
        var step = mFlight.mBulletForce * GameClock.Delta;
        // A long frame must not carry a shot past its point and off for good.
        if (distance <= step)
        {
            Node.Position = targetPosition with { Y = Node.Position.Y };
            if (!mFlight.mIsHomingBullet)
                Hit();
            return;
        }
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
        var flight = bullet.mFlight;
        flight.mIsHomingBullet = target != null;
        flight.Dress(spriteType, bullet.spriteRenderer, bullet.sphereCollider);
        flight.Own(damageType, isMineBullet, isParentBot);
        (bullet.mTarget, bullet.mTargetPosition) = (target, targetPosition);
        flight.mMaxTargetDistance = HomingFlight.GroundOffset(start, targetPosition).Length();
        return bullet;
    }

    private void Hit()
    {
        mFlight.mIsTargetReached = true;
        mFlight.Blast(spriteRenderer, Node.Position, isBlastShown: true);
        if (mFlight.mIsMineBullet)
        {
            if (mFlight.mDamageType == BulletDamageType.SingleDamage && mTarget.IsAlive())
                mTarget.ApplyDamage(mFlight.BlowFor(mTarget.IsTower));
            else if (mFlight.mDamageType == BulletDamageType.AreaDamage)
                AreaDamage.Apply(
                    targetPosition,
                    attackRange,
                    mFlight.mDamage,
                    mFlight.mBuildingDamage,
                    isEnemy: IsEnemy
                );
        }
        mFlight.PlayLandingSound();
        Node.Destroy();
    }

    private bool IsEnemy(BaseBattleItemObject unit) => mFlight.mIsParentBot ? !unit.IsBot : !unit.IsMine;
}
