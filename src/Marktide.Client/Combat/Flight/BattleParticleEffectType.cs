namespace Marktide.Client.Combat.Flight;

public enum BattleParticleEffectType
{
    NONE,
    BOMB,
}
