/*
 * Keeps a grid of the cells that are closed to units and lays a red tile on each. ActivateRedAreas
 * marks the cells from the buildings as they stand at that moment, and DisableRedAreas takes the
 * tiles away; a building moved in between changes nothing until both have run again. IsRedPosition
 * and GetClampedPosition read the marks, which outlast the tiles until the next activation.
 */
namespace Marktide.Client.City.Raid;

/// <summary>
/// Where a raid may not send units: every cell under a building or next to one is red, and so is everything more
/// than two cells outside the city.
/// </summary>
public sealed class WarGroundManager : Component
{
    public const string RED_TILE = "3d/Map/RedTile";

    /// <summary>How far outside the grid a unit may still be sent; it then starts on the edge.</summary>
    private const int OUTSIDE_MARGIN = 2;

    public static WarGroundManager? sInstance;

    private static int Width => GroundManager.NODE_WIDTH;

    private readonly List<Node> mRedTileList = [];
    private bool mIsRedActive;
    private bool[,] mMarkedArea = new bool[Width, Width];

    public bool IsRedActive() => mIsRedActive;

    public IReadOnlyList<Node> RedTiles => mRedTileList;

    public void ActivateRedAreas()
    {
        if (mIsRedActive)
            return;
        mIsRedActive = true;
        mMarkedArea = new bool[Width, Width];
        foreach (var view in MapController.sInstance.GetBuildings().Values)
        {
            // A building of size 3 at X 10 marks X 9 to 13, its own cells and one on each side;
            // with Z alike that is 25 cells.
            var (px, pz, size) = ((int)view.GetPosition().X, (int)view.GetPosition().Z, view.GetBuildingSize());
            for (var x = px - 1; x <= px + size; x++)
            for (var z = pz - 1; z <= pz + size; z++)
                Mark(x, z);
        }
    }

    public void DisableRedAreas()
    {
        if (!mIsRedActive)
            return;
        mIsRedActive = false;
        foreach (var tile in mRedTileList)
            tile.Destroy();
        mRedTileList.Clear();
    }

    /// <summary>
    /// Cells outside the grid are never red; IsInWarGrounds limits those.
    /// </summary>
    public bool IsRedPosition(int x, int z) => IsInGrid(x, z) && mMarkedArea[x, z];

    public static bool IsInWarGrounds(int x, int z) =>
        x >= -OUTSIDE_MARGIN && x < Width + OUTSIDE_MARGIN && z >= -OUTSIDE_MARGIN && z < Width + OUTSIDE_MARGIN;

    /// <summary>
    /// Cuts X to the highest cell in the row that is not red: if that is 30, X 45.7 becomes 30 and
    /// X 12.6 becomes 12. For a row without a free cell the position comes back unchanged.
    /// </summary>
    public Vector3 GetClampedPosition(Vector3 position)
    {
        var z = (int)Math.Clamp(position.Z, 0, Width);
        var bound = -1;
        for (var x = 0; x < Width; x++)
            if (IsInWarGrounds(x, z) && !IsRedPosition(x, z))
                bound = x;
        return bound < 0 ? position : new((int)Math.Clamp(position.X, 0, bound), position.Y, z);
    }

    protected override void OnCreated() => sInstance = this;

    protected override void OnDisposed()
    {
        if (sInstance == this)
            sInstance = null;
    }

    private static bool IsInGrid(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Width;

    private void Mark(int x, int z)
    {
        // The margins of close buildings overlap, and the second test keeps each cell to one tile.
        if (!IsInGrid(x, z) || mMarkedArea[x, z])
            return;
        mMarkedArea[x, z] = true;
        var tile = Templates.Require(RED_TILE).Build();
        Node.With(tile);
        tile.LocalPosition = new(x, 0, z);
        mRedTileList.Add(tile);
    }
}
