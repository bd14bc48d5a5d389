using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

public static class SingleItemAttackTypeExtensions
{
    /// <summary>Raiders are heavy, so defenders and walkers give way to them and not the other way round.</summary>
    public static float GetMass(this SingleItemAttackType type) => type == SingleItemAttackType.ATTACKER ? 1000 : 1;
}
