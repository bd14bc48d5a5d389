namespace Marktide.Engine.Physics;

/// <summary>
/// Things at points of the ground (heights do not count), sorted into square cells once they are all added, so that a search around a point
/// looks at the few cells it covers rather than at everything. Its square of cells repeats across the ground, so a
/// cell may also hold things from far away: the caller measures what it is given. Filled anew whenever the things
/// move, it keeps its arrays, and neither filling nor searching leaves garbage.
/// </summary>
public sealed class PointGrid<T>(float cellSize)
{
    private const int Side = 32;

    // Where each slot's things begin in the sorted order; the slot after it tells where they end.
    private readonly int[] _starts = new int[Side * Side + 1];
    private T[] _items = [];
    private Vector3[] _places = [];
    private int[] _slots = [];
    private int[] _sorted = [];
    private bool _isSorted;

    /// <summary>The things added since the grid was last emptied.</summary>
    public int Count { get; private set; }

    /// <summary>A thing by the number it was added under, counted from 0.</summary>
    public T this[int index] => _items[index];

    /// <summary>Where a thing was when it was added.</summary>
    public Vector3 PlaceOf(int index) => _places[index];

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
        _isSorted = false;
    }

    public void Add(T item, Vector3 place)
    {
        if (Count == _items.Length)
        {
            var size = Math.Max(16, 2 * Count);
            Array.Resize(ref _items, size);
            Array.Resize(ref _places, size);
            Array.Resize(ref _slots, size);
            Array.Resize(ref _sorted, size);
        }
        (_items[Count], _places[Count], _slots[Count]) = (item, place, Slot(Cell(place.X), Cell(place.Z)));
        Count++;
        _isSorted = false;
    }

    /// <summary>
    /// Replaces a list's contents by the numbers of the things in the cells that a circle covers, in the order they
    /// were added: everything within the circle, and some things beyond it.
    /// </summary>
    public void FindNear(Vector3 center, float radius, List<int> found)
    {
        if (!_isSorted)
            Sort();
        found.Clear();
        // A circle wider than the repeating square covers every slot of it.
        radius = MathF.Min(radius, Side * cellSize);
        var (left, bottom) = (Cell(center.X - radius), Cell(center.Z - radius));
        var right = Math.Min(Cell(center.X + radius), left + Side - 1);
        var top = Math.Min(Cell(center.Z + radius), bottom + Side - 1);
        for (var y = bottom; y <= top; y++)
        for (var x = left; x <= right; x++)
            AddSlot(Slot(x, y), found);
        // Each slot holds its things in the order they were added; several slots interleave.
        if (right > left || top > bottom)
            found.Sort();
    }

    /// <summary>
    /// The number of the nearest wanted thing, or -1 for none; of things at the same distance, the one added last.
    /// The search goes out ring by ring and stops once no further ring can hold anything nearer, or anything within
    /// <paramref name="within"/> on the ground: it finds what a look at every thing would, as long as nothing further
    /// than that is wanted and nothing has moved further than <paramref name="moved"/>.
    /// </summary>
    /// <param name="moved">How far a thing may have moved since it was added, for a measure of where it is now.</param>
    /// <param name="found">A list that the search may use, for callers that search every frame.</param>
    public int FindNearest<TMeasure>(Vector3 center, float within, float moved, ref TMeasure measure, List<int> found)
        where TMeasure : struct, INearnessMeasure<T>
    {
        var (best, bestDistance) = (-1, float.PositiveInfinity);
        for (var ring = 0; ; ring++)
        {
            // Rings that wide have met every slot of the repeating square, and so every thing.
            var nearness = RingNearness(center, ring) - moved;
            if (nearness > within || nearness > bestDistance || ring > Side / 2)
                return best;
            FindInRing(center, ring, found);
            foreach (var index in found)
            {
                // Measuring may cost far more than this, and a thing this far off can be neither nearer nor wanted.
                var least = Vector2.Distance(_places[index].OnGround(), center.OnGround()) - moved;
                if (least > bestDistance || least > within)
                    continue;
                var distance = measure.Measure(_items[index], _places[index]);
                if (distance < bestDistance || (distance == bestDistance && index > best && best >= 0))
                    (best, bestDistance) = (index, distance);
            }
        }
    }

    /// <summary>
    /// Replaces a list's contents by the numbers of the things in one ring of cells around a point: ring 0 is the
    /// point's own cell, ring r the cells r cells away from it across or along. Searching ring after ring finds the
    /// nearest things first; <see cref="RingNearness"/> tells when the rest can be left.
    /// </summary>
    public void FindInRing(Vector3 center, int ring, List<int> found)
    {
        if (!_isSorted)
            Sort();
        found.Clear();
        var (x, y) = (Cell(center.X), Cell(center.Z));
        if (ring == 0)
        {
            AddSlot(Slot(x, y), found);
            return;
        }
        for (var i = -ring; i <= ring; i++)
        {
            AddSlot(Slot(x + i, y - ring), found);
            AddSlot(Slot(x + i, y + ring), found);
        }
        for (var i = 1 - ring; i <= ring - 1; i++)
        {
            AddSlot(Slot(x - ring, y + i), found);
            AddSlot(Slot(x + ring, y + i), found);
        }
    }

    /// <summary>How near to a point on the ground anything in a ring of cells around it, or in a ring further out, can be.</summary>
    public float RingNearness(Vector3 center, int ring)
    {
        if (ring == 0)
            return 0;
        var (x, y) = (Cell(center.X), Cell(center.Z));
        var (left, right) = (center.X - (x - ring + 1) * cellSize, (x + ring) * cellSize - center.X);
        var (bottom, top) = (center.Z - (y - ring + 1) * cellSize, (y + ring) * cellSize - center.Z);
        return MathF.Min(MathF.Min(left, right), MathF.Min(bottom, top));
    }

    private void AddSlot(int slot, List<int> found)
    {
        for (var i = _starts[slot]; i < _starts[slot + 1]; i++)
            found.Add(_sorted[i]);
    }

    /// <summary>A counting sort by slot, which keeps the order of adding within each slot.</summary>
    private void Sort()
    {
        // Each slot's count, then where it ends, then, filled from the back, where it begins.
        Array.Clear(_starts);
        for (var i = 0; i < Count; i++)
            _starts[_slots[i]]++;
        for (var slot = 1; slot < Side * Side; slot++)
            _starts[slot] += _starts[slot - 1];
        _starts[Side * Side] = Count;
        for (var i = Count - 1; i >= 0; i--)
            _sorted[--_starts[_slots[i]]] = i;
        _isSorted = true;
    }

    private int Cell(float position) => (int)MathF.Floor(position / cellSize);

    private static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));
}
