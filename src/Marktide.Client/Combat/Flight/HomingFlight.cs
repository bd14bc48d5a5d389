namespace Marktide.Client.Combat;

/// <summary>
/// The flight of a shot in either mode: what it is dressed as, whose it is, the blows it carries, and how far along its
/// sheet it has come. The raid's and the battle's shots each hold one, and add only how they move and whom they strike.
/// </summary>
public sealed class HomingFlight
{
    // Named as the shots of both modes name what they carry.
    public IReadOnlyList<Sprite> sprites = [];
    public BulletSpriteType mSpriteType;
    public BulletDamageType mDamageType;

    /// <summary>Ground units a second.</summary>
    public float mBulletForce = 20;

    /// <summary>Whether this client's copy of the shot deals its blows; another's only shows it.</summary>
    public bool mIsMineBullet;

    public bool mIsParentBot;

    /// <summary>A homing shot chases a combatant; another flies to a fixed point.</summary>
    public bool mIsHomingBullet;

    public bool mIsGo;
    public bool mIsTargetReached;
    public int mCurrentFrame;
    public int mDamage;

    /// <summary>What a blow takes off a building or tower: the damage, unless the card names its own.</summary>
    public int mBuildingDamage;

    /// <summary>How far the target was when the shot set out, over which the sheet plays.</summary>
    public float mMaxTargetDistance;

    public bool IsFlying => mIsGo && !mIsTargetReached;

    public static Vector3 GroundOffset(Vector3 from, Vector3 to) => (to - from) with { Y = 0 };

    public void Dress(BulletSpriteType spriteType, WorldSprite sprite, CircleCollider body)
    {
        (mSpriteType, mBulletForce, mCurrentFrame) = (spriteType, spriteType.GetSpeed(), 0);
        sprites = spriteType.Dress(sprite, body);
    }

    public void Own(BulletDamageType damageType, bool isMine, bool isParentBot) =>
        (mDamageType, mIsMineBullet, mIsParentBot) = (damageType, isMine, isParentBot);

    public void Arm(int damage, int buildingDamage)
    {
        (mIsGo, mDamage) = (true, damage);
        mBuildingDamage = buildingDamage == 0 ? damage : buildingDamage;
    }

    public int BlowFor(bool isBuilding) => isBuilding ? mBuildingDamage : mDamage;

    /// <summary>An animated shot plays its sheet out over its flight, <paramref name="distance"/> short of the end.</summary>
    public void ShowFrame(WorldSprite sprite, float distance)
    {
        if (!mSpriteType.IsAnimation() || sprites.Count == 0)
            return;
        mCurrentFrame = BulletSpriteExtensions.GetFlightFrame(mMaxTargetDistance, distance, sprites.Count);
        sprite.Sprite = sprites[mCurrentFrame];
    }

    /// <summary>The shot's picture goes, and its kind's blast plays where it ended if it is to be seen.</summary>
    public void Blast(WorldSprite sprite, Vector3 at, bool isBlastShown)
    {
        sprite.Size = Vector2.Zero;
        if (
            isBlastShown
            && mSpriteType.GetBattleParticleEffectType() is var effect and not BattleParticleEffectType.NONE
        )
            BattleParticleEffect.Instantiate(at, effect, isLocal: true);
    }

    public void PlayLandingSound() => AudioManager.sInstance?.Play(mSpriteType.GetDestroyAudioType());
}
