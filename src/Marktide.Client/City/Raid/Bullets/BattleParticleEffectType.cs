/*
 * Lists the particle effects of battle: a bomb's, or none.
 */
namespace Marktide.Client.City.Raid.Bullets;

public enum BattleParticleEffectType
{
    NONE,
    BOMB,
}
