namespace Marktide.Client.Battle;

// Every unit looks for the nearest enemy every frame, so both sides' units are kept at hand rather than searched for
// in the scene or among every collider on the ground.
public abstract partial class BaseBattleItemObject
{
    private static readonly List<BaseTower> sTowers = [];
    private static readonly List<BaseHero> sHeroes = [];

    private static (BaseHero Hero, Vector3 At)[] sHeroPlaces = [];
    private static int sHeroPlaceCount;
    private static long sPlacedInFrame = -1;

    private Collider? mBody;

    /// <summary>The towers that have been created and not yet disposed of, in the order of their creation.</summary>
    internal static IReadOnlyList<BaseTower> CreatedTowers => sTowers;

    /// <summary>The heroes that have been created and not yet disposed of, in the order of their creation.</summary>
    internal static IReadOnlyList<BaseHero> CreatedHeroes => sHeroes;

    /// <summary>
    /// The created heroes with where each stood when the frame's first unit asked: a crowd of units each asks it of
    /// every hero in every frame. A hero created or disposed of since then has the places taken anew.
    /// </summary>
    internal static ReadOnlySpan<(BaseHero Hero, Vector3 At)> HeroPlaces()
    {
        if (sPlacedInFrame == GameClock.Frame)
            return sHeroPlaces.AsSpan(0, sHeroPlaceCount);
        if (sHeroPlaces.Length < sHeroes.Count)
            sHeroPlaces = new (BaseHero, Vector3)[Math.Max(sHeroes.Count, 2 * sHeroPlaces.Length)];
        for (var i = 0; i < sHeroes.Count; i++)
            sHeroPlaces[i] = (sHeroes[i], sHeroes[i].thisPosition);
        Array.Clear(sHeroPlaces, sHeroes.Count, sHeroPlaces.Length - sHeroes.Count);
        (sHeroPlaceCount, sPlacedInFrame) = (sHeroes.Count, GameClock.Frame);
        return sHeroPlaces.AsSpan(0, sHeroPlaceCount);
    }

    /// <summary>Whether the unit's own collider reaches into a circle of ground.</summary>
    private bool ReachesInto(Vector3 center, float radius) =>
        (mBody ??= Node.Get<Collider>()) is { } body && body.ReachesInto(center, radius);

    private void Enlist()
    {
        if (this is BaseTower tower)
            sTowers.Add(tower);
        else if (this is BaseHero hero)
        {
            sHeroes.Add(hero);
            sPlacedInFrame = -1;
        }
    }

    private void Discharge()
    {
        if (this is BaseTower tower)
            sTowers.Remove(tower);
        else if (this is BaseHero hero)
        {
            sHeroes.Remove(hero);
            sPlacedInFrame = -1;
        }
    }
}
