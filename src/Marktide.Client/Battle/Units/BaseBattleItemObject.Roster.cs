namespace Marktide.Client.Battle;

// Every unit looks for the nearest enemy every frame, so both sides' units are kept at hand rather than searched for
// in the scene or among every collider on the ground.
public abstract partial class BaseBattleItemObject
{
    private static readonly List<BaseTower> sTowers = [];
    private static readonly List<BaseHero> sHeroes = [];

    private Collider? mBody;

    /// <summary>The towers that have been created and not yet disposed of, in the order of their creation.</summary>
    internal static IReadOnlyList<BaseTower> CreatedTowers => sTowers;

    /// <summary>The heroes that have been created and not yet disposed of, in the order of their creation.</summary>
    internal static IReadOnlyList<BaseHero> CreatedHeroes => sHeroes;

    /// <summary>Whether the unit's own collider reaches into a circle of ground.</summary>
    private bool ReachesInto(Vector3 center, float radius) =>
        (mBody ??= Node.Get<Collider>()) is { } body && body.ReachesInto(center, radius);

    private void Enlist()
    {
        if (this is BaseTower tower)
            sTowers.Add(tower);
        else if (this is BaseHero hero)
            sHeroes.Add(hero);
    }

    private void Discharge()
    {
        if (this is BaseTower tower)
            sTowers.Remove(tower);
        else if (this is BaseHero hero)
            sHeroes.Remove(hero);
    }
}
