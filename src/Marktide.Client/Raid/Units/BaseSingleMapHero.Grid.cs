using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

// Defenders and towers look for raiders near them in every frame, so the units stand on a grid of where each was
// when the frame's first search asked, and a search looks at the units near it rather than at every one on the map.
public sealed partial class BaseSingleMapHero
{
    /// <summary>Units walk far less than this in a frame; a search measures them where they are now.</summary>
    internal const float MOVE_SLACK = 0.5f;

    private const float CELL = 2;

    private static readonly PointGrid<BaseSingleMapHero> sGrid = new(CELL);
    private static readonly List<int> sNear = [];
    private static long sPlacedInFrame = -1;

    /// <summary>The widest body of the units on the grid.</summary>
    internal static float WidestRadius { get; private set; }

    /// <summary>A list that one search at a time may use.</summary>
    internal static List<int> SearchList => sNear;

    /// <summary>
    /// The units on the map, numbered in the order in which they started, as <see cref="All"/> holds them. A unit
    /// that starts or goes has the grid filled anew.
    /// </summary>
    internal static PointGrid<BaseSingleMapHero> Grid()
    {
        if (sPlacedInFrame == GameClock.Frame)
            return sGrid;
        sGrid.Clear();
        WidestRadius = 0;
        foreach (var hero in sHeroes)
        {
            sGrid.Add(hero, hero.Node.Position);
            WidestRadius = MathF.Max(WidestRadius, hero.GetRadius());
        }
        sPlacedInFrame = GameClock.Frame;
        return sGrid;
    }

    private static void Enlist(BaseSingleMapHero hero)
    {
        sHeroes.Add(hero);
        sPlacedInFrame = -1;
    }

    private static void Discharge(BaseSingleMapHero hero)
    {
        sHeroes.Remove(hero);
        sPlacedInFrame = -1;
    }
}
