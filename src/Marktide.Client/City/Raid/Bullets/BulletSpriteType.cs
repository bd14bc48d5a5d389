/*
 * Lists the kinds of picture that a bullet can have.
 */
namespace Marktide.Client.City.Raid.Bullets;

public enum BulletSpriteType
{
    GUN,
    BOMB,
    MOLOTOV,
    CANNON,
}
