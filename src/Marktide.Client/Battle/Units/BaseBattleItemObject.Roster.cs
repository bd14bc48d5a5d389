namespace Marktide.Client.Battle;

// Every unit looks for the nearest enemy every frame, so both sides' units are kept at hand rather than searched for
// in the scene or among every collider on the ground, and the heroes on a grid, so that a search looks at the heroes
// near the unit rather than at the whole crowd.
public abstract partial class BaseBattleItemObject
{
    private static readonly List<BaseTower> sTowers = [];
    private static readonly List<BaseHero> sHeroes = [];

    // Heroes walk far less than this in a frame, and their bodies are measured as they stand when the frame's first
    // unit asks, so a body reaches at most this much further when a later unit asks.
    private const float HERO_MOVE_SLACK = 1;
    private const float HERO_CELL = 2;

    // A unit of the computer's looks for heroes that are not the computer's, any other unit for heroes that are not
    // this client's: each on a grid of its own, so that a search does not wade through its own side.
    private static readonly PointGrid<BaseHero> sNotMine = new(HERO_CELL);
    private static readonly PointGrid<BaseHero> sNotBots = new(HERO_CELL);
    private static readonly List<int> sNearHeroes = [];
    private static float sHeroReach;
    private static long sPlacedInFrame = -1;

    private Collider? mBody;

    /// <summary>The towers that have been created and not yet disposed of, in the order of their creation.</summary>
    internal static IReadOnlyList<BaseTower> CreatedTowers => sTowers;

    /// <summary>The heroes that have been created and not yet disposed of, in the order of their creation.</summary>
    internal static IReadOnlyList<BaseHero> CreatedHeroes => sHeroes;

    /// <summary>
    /// The created heroes that this unit may take as its target, on a grid of where each stood when the frame's first
    /// unit asked, numbered in the order of their creation: a crowd of units each looks for the nearest of them in
    /// every frame. A hero created or disposed of since then has the grids filled anew.
    /// </summary>
    private PointGrid<BaseHero> HeroGrid()
    {
        if (sPlacedInFrame != GameClock.Frame)
            PlaceHeroes();
        return IsBot ? sNotBots : sNotMine;
    }

    private static void PlaceHeroes()
    {
        sNotMine.Clear();
        sNotBots.Clear();
        sHeroReach = 0;
        foreach (var hero in sHeroes)
        {
            var at = hero.thisPosition;
            if (!hero.IsMine)
                sNotMine.Add(hero, at);
            if (!hero.IsBot)
                sNotBots.Add(hero, at);
            if ((hero.mBody ??= hero.Node.Get<Collider>()) is { } body)
                sHeroReach = MathF.Max(sHeroReach, body.ReachFrom(at));
        }
        sPlacedInFrame = GameClock.Frame;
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
