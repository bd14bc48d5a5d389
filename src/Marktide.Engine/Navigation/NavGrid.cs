using Marktide.Engine.Physics;

namespace Marktide.Engine.Navigation;

/// <summary>The scene's ground as squares of one unit, over which paths are planned.</summary>
/// <param name="terrain">The bare ground, given a square's centre; open where there is no such function.</param>
public sealed class NavGrid(int minX, int minZ, int width, int depth, Func<Vector3, NavCell>? terrain = null)
    : Component
{
    /// <summary>The cost of a straight step over open ground, by which penalties are measured.</summary>
    public const int StepCost = 1000;

    public static NavGrid? Active { get; private set; }

    internal NavCell[] Cells { get; } = new NavCell[width * depth];
    internal int Width => width;
    internal int Depth => depth;

    /// <summary>The square nearest to a point, which may lie outside the grid.</summary>
    public NavCell CellAt(Vector3 point) => Cells[IndexAt(point.OnGround())];

    /// <summary>Starts from the bare ground again and lets every active <see cref="NavArea"/> mark it.</summary>
    public void Rescan()
    {
        for (var i = 0; i < Cells.Length; i++)
            Cells[i] = terrain?.Invoke(CenterOf(i)) ?? default;
        foreach (var area in NavArea.All)
            area.Apply();
    }

    protected override void OnActivated()
    {
        Active = this;
        Rescan();
    }

    protected override void OnDeactivated()
    {
        if (Active == this)
            Active = null;
    }

    /// <summary>Sets the squares whose centres lie in a rectangle.</summary>
    internal void Mark(Vector2 min, Vector2 max, NavCell cell)
    {
        for (var z = Math.Max(0, FirstFrom(min.Y - minZ)); z < Math.Min(depth, FirstFrom(max.Y - minZ)); z++)
        for (var x = Math.Max(0, FirstFrom(min.X - minX)); x < Math.Min(width, FirstFrom(max.X - minX)); x++)
            Cells[z * width + x] = cell;

        static int FirstFrom(float position) => (int)MathF.Ceiling(position - 0.5f);
    }

    internal int IndexAt(Vector2 point) =>
        Math.Clamp((int)MathF.Floor(point.Y) - minZ, 0, depth - 1) * width
        + Math.Clamp((int)MathF.Floor(point.X) - minX, 0, width - 1);

    internal Vector3 CenterOf(int index) => new(minX + index % width + 0.5f, 0, minZ + index / width + 0.5f);
}
