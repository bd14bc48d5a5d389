namespace Marktide.Client.Battle;

/// <summary>A blast on the ground: every attackable enemy within its circle takes the blow, towers the building damage.</summary>
public static class AreaDamage
{
    public static void Apply(
        Vector3 center,
        float radius,
        int damage,
        int buildingDamage,
        Func<BaseBattleItemObject, bool> isEnemy
    )
    {
        var hit = Overlaps
            .InCircle(center with { Y = 0 }, radius)
            .Select(collider => collider.Node.Get<BaseBattleItemObject>())
            .OfType<BaseBattleItemObject>()
            .Distinct()
            .ToList();
        foreach (var unit in hit.Where(unit => unit.IsAlive() && unit.IsAttackable() && isEnemy(unit)))
            unit.ApplyDamage(unit.IsTower ? buildingDamage : damage);
    }
}
