namespace Marktide.Client.Combat;

/// <summary>
/// The flight of a shot in either mode: what it is dressed as, whose it is, the blows it carries, and how far along its
/// sheet it has come. The raid's and the battle's shots each hold one, and add only how they move and whom they strike.
/// </summary>
public sealed class HomingFlight
{
    public IReadOnlyList<Sprite> Sprites { get; private set; } = [];
    public BulletSpriteType SpriteType { get; private set; }
    public BulletDamageType DamageType { get; private set; }

    /// <summary>Ground units a second.</summary>
    public float Speed { get; private set; } = 20;

    /// <summary>Whether this client's copy of the shot deals its blows; another's only shows it.</summary>
    public bool IsMine { get; private set; }

    public bool IsParentBot { get; private set; }

    /// <summary>A homing shot chases a combatant; another flies to a fixed point.</summary>
    public bool IsHoming { get; set; }

    public bool IsGo { get; private set; }
    public bool IsTargetReached { get; set; }
    public int CurrentFrame { get; private set; }
    public int Damage { get; private set; }

    /// <summary>What a blow takes off a building or tower: the damage, unless the card names its own.</summary>
    public int BuildingDamage { get; private set; }

    /// <summary>How far the target was when the shot set out, over which the sheet plays.</summary>
    public float StartDistance { get; set; }

    public bool IsFlying => IsGo && !IsTargetReached;

    public static Vector3 GroundOffset(Vector3 from, Vector3 to) => (to - from) with { Y = 0 };

    public void Dress(BulletSpriteType spriteType, WorldSprite sprite, CircleCollider body)
    {
        (SpriteType, Speed, CurrentFrame) = (spriteType, spriteType.GetSpeed(), 0);
        Sprites = spriteType.Dress(sprite, body);
    }

    public void Own(BulletDamageType damageType, bool isMine, bool isParentBot) =>
        (DamageType, IsMine, IsParentBot) = (damageType, isMine, isParentBot);

    public void Arm(int damage, int buildingDamage)
    {
        (IsGo, Damage) = (true, damage);
        BuildingDamage = buildingDamage == 0 ? damage : buildingDamage;
    }

    public int BlowFor(bool isBuilding) => isBuilding ? BuildingDamage : Damage;

    /// <summary>An animated shot plays its sheet out over its flight, <paramref name="distance"/> short of the end.</summary>
    public void ShowFrame(WorldSprite sprite, float distance)
    {
        if (!SpriteType.IsAnimation() || Sprites.Count == 0)
            return;
        CurrentFrame = BulletSpriteExtensions.GetFlightFrame(StartDistance, distance, Sprites.Count);
        sprite.Sprite = Sprites[CurrentFrame];
    }

    /// <summary>The shot's picture goes, and its kind's blast plays where it ended if it is to be seen.</summary>
    public void Blast(WorldSprite sprite, Vector3 at, bool isBlastShown)
    {
        sprite.Size = Vector2.Zero;
        if (
            isBlastShown && SpriteType.GetBattleParticleEffectType() is var effect and not BattleParticleEffectType.NONE
        )
            BattleParticleEffect.Instantiate(at, effect, isLocal: true);
    }

    public void PlayLandingSound() => AudioManager.sInstance?.Play(SpriteType.GetDestroyAudioType());
}
