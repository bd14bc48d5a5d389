/*
 * Holds the per-type tables for bullets, from picture and speed to landing effect and sound. Dress
 * applies the picture, flip, size and trigger radius in one go and hands back the frames, whose
 * count GetFlightFrame needs to pick a picture from the distance left. Types without an entry of
 * their own fall to each table's default.
 */
using static Marktide.Client.Combat.BulletSpriteType;

namespace Marktide.Client.Combat;

/// <summary>The look, speed and sound of each kind of bullet, in raids and battles alike.</summary>
public static class BulletSpriteExtensions
{
    private const string FOLDER = "Textures/Units/Bullet/";

    /// <summary>A sheet for an animated type, else one picture.</summary>
    public static string GetSpritePath(this BulletSpriteType type) =>
        type switch
        {
            GUN or CANNON => FOLDER + "cannon_bullet_mine",
            BOMB => FOLDER + "bomb_bullet",
            MOLOTOV => FOLDER + "molotov_bullet",
            _ => "",
        };

    public static Vector2 GetSpriteSize(this BulletSpriteType type) =>
        new(
            type switch
            {
                GUN => 0.3f,
                BOMB or MOLOTOV => 3,
                CANNON => 0.5f,
                _ => 1,
            }
        );

    /// <summary>
    /// A radius, whereas GetSpriteSize gives full width: GUN's trigger is 0.8 across around a 0.3
    /// picture, BOMB's 2 across inside a picture of 3.
    /// </summary>
    public static float GetColliderRadius(this BulletSpriteType type) => type == GUN ? 0.4f : 1;

    public static (bool x, bool y) GetFlip(this BulletSpriteType type) => (false, false);

    /// <summary>
    /// Only BOMB reaches 1.5; MOLOTOV stays at 1 although both show the same landing effect.
    /// </summary>
    public static float GetEffectRange(this BulletSpriteType type) => type == BOMB ? 1.5f : 1;

    public static bool IsAnimation(this BulletSpriteType type) => type is BOMB or MOLOTOV;

    public static float GetSpeed(this BulletSpriteType type) =>
        type switch
        {
            GUN or CANNON => 20,
            BOMB => 10,
            MOLOTOV => 8,
            _ => 5,
        };

    public static BattleParticleEffectType GetBattleParticleEffectType(this BulletSpriteType type) =>
        type is BOMB or MOLOTOV ? BattleParticleEffectType.BOMB : BattleParticleEffectType.NONE;

    /// <summary>
    /// CANNON sounds like a bomb here but has no landing effect.
    /// </summary>
    public static AudioType GetDestroyAudioType(this BulletSpriteType type) =>
        type switch
        {
            BOMB or CANNON => AudioType.BULLET_DESTROY_BOMB,
            MOLOTOV => AudioType.BULLET_DESTROY_MOLOTOV,
            _ => AudioType.NONE,
        };

    /// <summary>Dresses a bullet and gives it its trigger's size.</summary>
    /// <returns>The frames of its flight.</returns>
    public static IReadOnlyList<Sprite> Dress(this BulletSpriteType type, WorldSprite renderer, CircleCollider trigger)
    {
        // An empty list gives a null sprite below instead of throwing.
        var sprites = Resources.Sprites(type.GetSpritePath());
        (renderer.Sprite, renderer.Sheet) = (sprites.ElementAtOrDefault(0), sprites);
        (renderer.FlipX, renderer.Size) = (type.GetFlip().x, type.GetSpriteSize());
        trigger.Radius = type.GetColliderRadius();
        // With 8 frames, a start distance of 10 and 4 left, GetFlightFrame takes 0.6 * 8 = 4.8 and
        // gives frame 4; at 0 left, 8 is capped to 7, the last index.
        return sprites;
    }

    /// <summary>The frame that makes a sheet play out over a flight.</summary>
    public static int GetFlightFrame(float startDistance, float distance, int frameCount) =>
        startDistance > 0
            ? Math.Max(0, Math.Min((int)((startDistance - distance) / startDistance * frameCount), frameCount - 1))
            : 0;
}
