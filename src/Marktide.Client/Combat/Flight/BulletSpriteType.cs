namespace Marktide.Client.Combat.Flight;

public enum BulletSpriteType
{
    GUN,
    BOMB,
    MOLOTOV,
    CANNON,
}
