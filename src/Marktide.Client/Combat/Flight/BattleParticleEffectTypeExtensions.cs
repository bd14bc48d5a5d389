/*
 * Maps a landing effect to its looks: BOMB has a sheet and a 6 by 6 picture, other values an empty
 * path and 3 by 3, all at 24 frames a second.
 */
namespace Marktide.Client.Combat;

/// <summary>The picture sheet, size and speed of each landing effect.</summary>
public static class BattleParticleEffectTypeExtensions
{
    public static string GetAnimationPath(this BattleParticleEffectType type) =>
        type == BattleParticleEffectType.BOMB ? "Textures/Units/BattleEffects/bomb_effect" : "";

    public static Vector2 GetSpriteSize(this BattleParticleEffectType type) =>
        new(type == BattleParticleEffectType.BOMB ? 6 : 3);

    public static int GetFPS(this BattleParticleEffectType type) => 24;
}
