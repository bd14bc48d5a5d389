using Marktide.Client.Battle.Units;
using Marktide.Client.City.Raid.Bullets;
using Marktide.Client.Frame.Audio;
using Marktide.Client.Model.Buildings;
using Marktide.Client.Model.Cards;

namespace Marktide.Client.Battle.Projectiles;

/// <summary>
/// The shot of a ranged hero or tower, a plain local object: each client that shows the shot makes its own, and only
/// the one on the shooter's simulating client deals damage.
/// </summary>
public sealed class BaseBullet2D : Component, IOverlapListener
{
    public const string TEMPLATE = "3d/Battle/BaseBullet2D";

    public required WorldSprite spriteRenderer;
    public required CircleCollider sphereCollider;

    private IReadOnlyList<Sprite> mSprites = [];
    private BulletSpriteType mSpriteType;
    private BulletDamageType mDamageType;
    private BaseBattleItemObject? mTarget;
    private Vector3 mTargetPosition;
    private bool mIsParentBot;
    private bool mIsMineBullet;
    private bool mIsHomingBullet;
    private bool mIsGo;
    private float mBulletForce = 20;
    private float mMaxTargetDistance;
    private int mDamage;
    private int mBuildingDamage;
    private bool mIsTargetReached;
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
        (mIsGo, attackRange, mDamage) = (true, effectRange, damage);
        mBuildingDamage = buildingDamage == 0 ? damage : buildingDamage;
        return this;
    }

    public BaseBullet2D Go(BattleCardConfig cardConfig) =>
        Go(cardConfig.damage, cardConfig.buildingDamage, cardConfig.bulletRange);

    public void OnOverlapEnter(Collider other)
    {
        if (mTarget.IsAlive() && other.Node == mTarget.Node && !mIsTargetReached)
            Hit();
    }

    protected override void OnFrame()
    {
        if (!mIsGo || mIsTargetReached)
            return;
        if (mIsHomingBullet && !mTarget.IsAlive())
        {
            Node.Destroy();
            return;
        }
        var toTarget = (targetPosition - Node.Position) with { Y = 0 };
        var distance = toTarget.Length();
        if (mSpriteType.IsAnimation() && mSprites.Count > 0)
            spriteRenderer.Sprite = mSprites[
                BulletSpriteExtensions.GetFlightFrame(mMaxTargetDistance, distance, mSprites.Count)
            ];
        var step = mBulletForce * GameClock.Delta;
        // A long frame must not carry a shot past its point and off for good.
        if (distance <= step)
        {
            Node.Position = targetPosition with { Y = Node.Position.Y };
            if (!mIsHomingBullet)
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
        bullet.mIsHomingBullet = target != null;
        bullet.mSpriteType = spriteType;
        bullet.mBulletForce = spriteType.GetSpeed();
        bullet.mSprites = spriteType.Dress(bullet.spriteRenderer, bullet.sphereCollider);
        (bullet.mIsParentBot, bullet.mDamageType, bullet.mIsMineBullet) = (isParentBot, damageType, isMineBullet);
        (bullet.mTarget, bullet.mTargetPosition) = (target, targetPosition);
        bullet.mMaxTargetDistance = Vector3.Distance(start with { Y = 0 }, targetPosition with { Y = 0 });
        return bullet;
    }

    private void Hit()
    {
        mIsTargetReached = true;
        spriteRenderer.Size = Vector2.Zero;
        if (mSpriteType.GetBattleParticleEffectType() is var effect and not BattleParticleEffectType.NONE)
            BattleParticleEffect.Instantiate(Node.Position, effect, isLocal: true);
        if (mIsMineBullet)
        {
            if (mDamageType == BulletDamageType.SingleDamage && mTarget.IsAlive())
                mTarget.ApplyDamage(mTarget.IsTower ? mBuildingDamage : mDamage);
            else if (mDamageType == BulletDamageType.AreaDamage)
                AreaDamage.Apply(targetPosition, attackRange, mDamage, mBuildingDamage, isEnemy: IsEnemy);
        }
        AudioManager.sInstance?.Play(mSpriteType.GetDestroyAudioType());
        Node.Destroy();
    }

    private bool IsEnemy(BaseBattleItemObject unit) => mIsParentBot ? !unit.IsBot : !unit.IsMine;
}
