namespace Marktide.Engine.Physics;

/// <summary>Finds what may be near a shape without looking at everything. Its square of cells repeats across the ground.</summary>
internal sealed class SpatialHash<T>
{
    private const float CellSize = 2;
    private const int Side = 64;

    // Entries are numbered from 1, so that 0 ends a cell's chain.
    private readonly int[] _firstEntries = new int[Side * Side];
    private readonly List<(int Item, int Next)> _entries = [];
    private readonly List<T> _items = [];
    private readonly List<int> _hits = [];

    // The search that last met each item, so that one met in several cells is listed once without sorting them all.
    private int[] _metIn = [];
    private int _search;

    public void Clear()
    {
        if (_items.Count == 0)
            return;
        Array.Clear(_firstEntries);
        _entries.Clear();
        _items.Clear();
    }

    public void Add(T item, in Shape shape)
    {
        var (left, right, bottom, top) = CellsUnder(shape);
        for (var y = bottom; y <= top; y++)
        for (var x = left; x <= right; x++)
        {
            _entries.Add((_items.Count, _firstEntries[Slot(x, y)]));
            _firstEntries[Slot(x, y)] = _entries.Count;
        }
        _items.Add(item);
    }

    /// <summary>Replaces a list's contents by the items that share a cell with a shape, in the order of their adding.</summary>
    public void FindNear(in Shape shape, List<T> found)
    {
        var everything = new Everything();
        FindNear(shape, found, ref everything);
    }

    /// <summary>
    /// Replaces a list's contents by the items that share a cell with a shape and that a filter keeps, in the order of
    /// their adding. A crowd puts many items in each cell, so the filter is asked before any are sorted.
    /// </summary>
    public void FindNear<TFilter>(in Shape shape, List<T> found, ref TFilter filter)
        where TFilter : struct, ISpatialFilter<T>
    {
        _hits.Clear();
        BeginSearch();
        var (left, right, bottom, top) = CellsUnder(shape);
        for (var y = bottom; y <= top; y++)
        for (var x = left; x <= right; x++)
        {
            for (var entry = _firstEntries[Slot(x, y)]; entry != 0; entry = _entries[entry - 1].Next)
            {
                var item = _entries[entry - 1].Item;
                if (_metIn[item] == _search)
                    continue;
                _metIn[item] = _search;
                if (filter.Keeps(_items[item]))
                    _hits.Add(item);
            }
        }

        // A cell lists its items newest first, and several cells interleave.
        _hits.Sort();
        found.Clear();
        foreach (var item in _hits)
            found.Add(_items[item]);
    }

    private readonly struct Everything : ISpatialFilter<T>
    {
        public bool Keeps(T item) => true;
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

    private static (int Left, int Right, int Bottom, int Top) CellsUnder(in Shape shape)
    {
        var (min, max) = (shape.Center - shape.Reach, shape.Center + shape.Reach);
        var (left, bottom) = (Cell(min.X), Cell(min.Y));
        return (left, Math.Min(Cell(max.X), left + Side - 1), bottom, Math.Min(Cell(max.Y), bottom + Side - 1));
    }

    private static int Cell(float position) => (int)MathF.Floor(position / CellSize);

    private static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));
}
