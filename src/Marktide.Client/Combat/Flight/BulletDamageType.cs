namespace Marktide.Client.Combat.Flight;

public enum BulletDamageType
{
    AreaDamage,
    SingleDamage,
}
