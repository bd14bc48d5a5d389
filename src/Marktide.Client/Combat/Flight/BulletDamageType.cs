/*
 * AreaDamage comes first, so an unset value means area damage.
 */
namespace Marktide.Client.Combat;

public enum BulletDamageType
{
    AreaDamage,
    SingleDamage,
}
