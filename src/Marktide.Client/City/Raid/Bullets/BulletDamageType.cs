/*
 * Tells damage over an area from damage to a single target.
 */
namespace Marktide.Client.City.Raid.Bullets;

public enum BulletDamageType
{
    AreaDamage,
    SingleDamage,
}
