/*
 * The kinds of shot, from which HomingFlight takes speed, pictures and sounds.
 */
namespace Marktide.Client.Combat;

public enum BulletSpriteType
{
    GUN,
    BOMB,
    MOLOTOV,
    CANNON,
}
