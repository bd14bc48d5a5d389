namespace Marktide.Client.Raid;

// Defenders and towers look for raiders near them in every frame, so the units stand on a grid of where each was
// when the frame's first search asked, and a search looks at the units near it rather than at every one on the map.
public sealed partial class BaseSingleMapHero
{
    /// <summary>Units walk far less than this in a frame; a search measures them where they are now.</summary>
    internal const float MOVE_SLACK = 0.5f;

    private const float CELL = 2;

    private static readonly PointGrid<BaseSingleMapHero> _grid = new(CELL);
    private static readonly List<int> _near = [];
    private static long _placedInFrame = -1;

    /// <summary>The widest body of the units on the grid.</summary>
    internal static float WidestRadius { get; private set; }

    /// <summary>A list that one search at a time may use.</summary>
    internal static List<int> SearchList => _near;

    /// <summary>
    /// The units on the map, numbered in the order in which they started, as <see cref="All"/> holds them. A unit
    /// that starts or goes has the grid filled anew.
    /// </summary>
    internal static PointGrid<BaseSingleMapHero> Grid()
    {
        if (_placedInFrame == GameClock.Frame)
            return _grid;
        _grid.Clear();
        WidestRadius = 0;
        foreach (var hero in _heroes)
        {
            _grid.Add(hero, hero.Node.Position);
            WidestRadius = MathF.Max(WidestRadius, hero.GetRadius());
        }
        _placedInFrame = GameClock.Frame;
        return _grid;
    }

    private static void Enlist(BaseSingleMapHero hero)
    {
        _heroes.Add(hero);
        _placedInFrame = -1;
    }

    private static void Discharge(BaseSingleMapHero hero)
    {
        _heroes.Remove(hero);
        _placedInFrame = -1;
    }
}
