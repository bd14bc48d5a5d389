/*
 * NONE comes first, so an unset value means no effect.
 */
namespace Marktide.Client.Combat;

public enum BattleParticleEffectType
{
    NONE,
    BOMB,
}
