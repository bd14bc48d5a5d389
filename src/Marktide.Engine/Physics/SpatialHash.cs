namespace Marktide.Engine.Physics;

/// <summary>
/// Finds what may be near a shape without looking at everything. Its squares of cells repeat across the ground.
/// A small item is listed once, in the cell of its centre, and a search looks as much further as the widest small
/// item reaches; a large one is listed in every cell it covers, on coarser cells of its own. So a crowd of small
/// items, most of them in contact, costs a search the items of a few small cells, each met once.
/// </summary>
internal sealed class SpatialHash<T>
{
    private const float CellSize = 1;
    private const int Side = 128;

    /// <summary>Wide items (a building, a wall, a gate) are listed on cells of their own, coarser ones.</summary>
    private const float LargeCellSize = 4;
    private const int LargeSide = 64;

    /// <summary>Items that reach no further than this from their centre, along either axis, count as small.</summary>
    private const float SmallReach = CellSize;

    // Entries are numbered from 1, so that 0 ends a cell's chain.
    private readonly int[] _firstSmall = new int[Side * Side];
    private readonly int[] _firstLarge = new int[LargeSide * LargeSide];
    private readonly List<(int Item, int Next)> _entries = [];

    // The slots that have chains, so that clearing does not sweep the whole square; a large item's count from Side².
    private readonly List<int> _usedSlots = [];
    private readonly List<T> _items = [];
    private readonly List<int> _hits = [];

    // The search that last met each item, so that one met in several cells is listed once without sorting them all.
    private int[] _metIn = [];
    private int _search;

    /// <summary>How far the small items added since the last clearing reach at most from their centres.</summary>
    private Vector2 _smallReach;
    private bool _hasLarge;

    public void Clear()
    {
        if (_items.Count == 0)
            return;
        foreach (var used in _usedSlots)
        {
            if (used < Side * Side)
                _firstSmall[used] = 0;
            else
                _firstLarge[used - Side * Side] = 0;
        }
        _usedSlots.Clear();
        _entries.Clear();
        _items.Clear();
        (_smallReach, _hasLarge) = (Vector2.Zero, false);
    }

    public void Add(T item, in Shape shape)
    {
        var reach = shape.Reach;
        if (reach.X <= SmallReach && reach.Y <= SmallReach)
        {
            Chain(_firstSmall, Slot(Cell(shape.Center.X), Cell(shape.Center.Y)), 0);
            _smallReach = Vector2.Max(_smallReach, reach);
        }
        else
        {
            var (left, right, bottom, top) = LargeCellsUnder(shape.Center - reach, shape.Center + reach);
            for (var y = bottom; y <= top; y++)
            for (var x = left; x <= right; x++)
                Chain(_firstLarge, LargeSlot(x, y), Side * Side);
            _hasLarge = true;
        }
        _items.Add(item);
    }

    /// <summary>
    /// Replaces a list's contents by the items that may overlap a shape, in the order of their adding: every item
    /// whose bounds meet the shape's, and some beyond.
    /// </summary>
    public void FindNear(in Shape shape, List<T> found)
    {
        var everything = new Everything();
        FindNear(shape, found, ref everything);
    }

    /// <summary>
    /// Replaces a list's contents by the items that may overlap a shape and that a filter keeps, in the order of their
    /// adding. A crowd puts many items near each, so the filter is asked before any are sorted.
    /// </summary>
    public void FindNear<TFilter>(in Shape shape, List<T> found, ref TFilter filter)
        where TFilter : struct, ISpatialFilter<T>
    {
        _hits.Clear();
        BeginSearch();
        var (min, max) = (shape.Center - shape.Reach, shape.Center + shape.Reach);
        Search(_firstSmall, CellsUnder(min - _smallReach, max + _smallReach), Slot, ref filter);
        if (_hasLarge)
            Search(_firstLarge, LargeCellsUnder(min, max), LargeSlot, ref filter);

        // Cells list their items newest first, and several cells interleave.
        _hits.Sort();
        found.Clear();
        foreach (var item in _hits)
            found.Add(_items[item]);
    }

    private void Search<TFilter>(
        int[] firstEntries,
        (int Left, int Right, int Bottom, int Top) cells,
        Func<int, int, int> slotOf,
        ref TFilter filter
    )
        where TFilter : struct, ISpatialFilter<T>
    {
        for (var y = cells.Bottom; y <= cells.Top; y++)
        for (var x = cells.Left; x <= cells.Right; x++)
        {
            for (var entry = firstEntries[slotOf(x, y)]; entry != 0; entry = _entries[entry - 1].Next)
            {
                var item = _entries[entry - 1].Item;
                if (_metIn[item] == _search)
                    continue;
                _metIn[item] = _search;
                if (filter.Keeps(_items[item]))
                    _hits.Add(item);
            }
        }
    }

    private readonly struct Everything : ISpatialFilter<T>
    {
        public bool Keeps(T item) => true;
    }

    private void Chain(int[] firstEntries, int slot, int usedFrom)
    {
        if (firstEntries[slot] == 0)
            _usedSlots.Add(usedFrom + slot);
        _entries.Add((_items.Count, firstEntries[slot]));
        firstEntries[slot] = _entries.Count;
    }

    private void BeginSearch()
    {
        if (_metIn.Length < _items.Count)
            Array.Resize(ref _metIn, Math.Max(16, 2 * _items.Count));
        if (_search == int.MaxValue)
        {
            Array.Clear(_metIn);
            _search = 0;
        }
        _search++;
    }

    private static (int Left, int Right, int Bottom, int Top) CellsUnder(Vector2 min, Vector2 max)
    {
        var (left, bottom) = (Cell(min.X), Cell(min.Y));
        return (left, Math.Min(Cell(max.X), left + Side - 1), bottom, Math.Min(Cell(max.Y), bottom + Side - 1));
    }

    private static (int Left, int Right, int Bottom, int Top) LargeCellsUnder(Vector2 min, Vector2 max)
    {
        var (left, bottom) = (LargeCell(min.X), LargeCell(min.Y));
        return (
            left,
            Math.Min(LargeCell(max.X), left + LargeSide - 1),
            bottom,
            Math.Min(LargeCell(max.Y), bottom + LargeSide - 1)
        );
    }

    private static int Cell(float position) => (int)MathF.Floor(position / CellSize);

    private static int LargeCell(float position) => (int)MathF.Floor(position / LargeCellSize);

    private static int LargeSlot(int x, int y) => (y & (LargeSide - 1)) * LargeSide + (x & (LargeSide - 1));

    private static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));
}
