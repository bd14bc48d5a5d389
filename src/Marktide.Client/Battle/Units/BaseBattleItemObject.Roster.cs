namespace Marktide.Client.Battle;

// Every unit looks for the nearest enemy every frame, so both sides' units are kept at hand rather than searched for
// in the scene or among every collider on the ground, and the heroes on a grid, so that a search looks at the heroes
// near the unit rather than at the whole crowd.
public abstract partial class BaseBattleItemObject
{
    private static readonly List<BaseTower> _towers = [];
    private static readonly List<BaseHero> _heroes = [];

    // Heroes walk far less than this in a frame, and their bodies are measured as they stand when the frame's first
    // unit asks, so a body reaches at most this much further when a later unit asks.
    private const float HERO_MOVE_SLACK = 1;
    private const float HERO_CELL = 2;

    // A unit of the computer's looks for heroes that are not the computer's, any other unit for heroes that are not
    // this client's: each on a grid of its own, so that a search does not wade through its own side.
    private static readonly PointGrid<BaseHero> _notMine = new(HERO_CELL);
    private static readonly PointGrid<BaseHero> _notBots = new(HERO_CELL);
    private static readonly List<int> _nearHeroes = [];
    private static float _heroReach;
    private static long _placedInFrame = -1;

    private Collider? _body;

    /// <summary>The towers that have been created and not yet disposed of, in the order of their creation.</summary>
    internal static IReadOnlyList<BaseTower> CreatedTowers => _towers;

    /// <summary>The heroes that have been created and not yet disposed of, in the order of their creation.</summary>
    internal static IReadOnlyList<BaseHero> CreatedHeroes => _heroes;

    /// <summary>
    /// The created heroes that this unit may take as its target, on a grid of where each stood when the frame's first
    /// unit asked, numbered in the order of their creation: a crowd of units each looks for the nearest of them in
    /// every frame. A hero created or disposed of since then has the grids filled anew.
    /// </summary>
    private PointGrid<BaseHero> HeroGrid()
    {
        if (_placedInFrame != GameClock.Frame)
            PlaceHeroes();
        return IsBot ? _notBots : _notMine;
    }

    private static void PlaceHeroes()
    {
        _notMine.Clear();
        _notBots.Clear();
        _heroReach = 0;
        foreach (var hero in _heroes)
        {
            var at = hero.thisPosition;
            if (!hero.IsMine)
                _notMine.Add(hero, at);
            if (!hero.IsBot)
                _notBots.Add(hero, at);
            if ((hero._body ??= hero.Node.Get<Collider>()) is { } body)
                _heroReach = MathF.Max(_heroReach, body.ReachFrom(at));
        }
        _placedInFrame = GameClock.Frame;
    }

    /// <summary>Whether the unit's own collider reaches into a circle of ground.</summary>
    private bool ReachesInto(Vector3 center, float radius) =>
        (_body ??= Node.Get<Collider>()) is { } body && body.ReachesInto(center, radius);

    private void Enlist()
    {
        if (this is BaseTower tower)
            _towers.Add(tower);
        else if (this is BaseHero hero)
        {
            _heroes.Add(hero);
            _placedInFrame = -1;
        }
    }

    private void Discharge()
    {
        if (this is BaseTower tower)
            _towers.Remove(tower);
        else if (this is BaseHero hero)
        {
            _heroes.Remove(hero);
            _placedInFrame = -1;
        }
    }
}
