namespace Marktide.Client.City;

/// <summary>The grid of the lawn: which building covers each cell. One world unit is one cell.</summary>
public sealed class GroundManager : Component
{
    public const int EMPTY = -1;

    /// <summary>How many random spots a free-spot search draws before it scans the grid in order.</summary>
    private const int RANDOM_DRAWS = 2000;

    public static int NODE_WIDTH = 50;
    public static GroundManager instance = null!;

    private int[,] mInstanceNodes = NewNodes();

    public enum Action
    {
        ADD,
        REMOVE,
    }

    public int this[int x, int z] => mInstanceNodes[x, z];

    public void EmptyAllNodes() => mInstanceNodes = NewNodes();

    public void UpdateAllNodes()
    {
        EmptyAllNodes();
        foreach (var view in MapController.sInstance.GetBuildings().Values)
            UpdateBaseItemNodes(view, Action.ADD);
    }

    public void UpdateBaseItemNodes(Building2dController view, Action action)
    {
        var (x0, z0) = Cell(view.GetPosition());
        Mark(x0, z0, view.GetBuildingSize(), view.GetBuildingId(), action);
    }

    /// <summary>Takes or frees a footprint's cells. Cells beyond the grid's edge are left out.</summary>
    public void Mark(int x0, int z0, int size, int id, Action action)
    {
        for (var x = Math.Max(x0, 0); x < Math.Min(x0 + size, NODE_WIDTH); x++)
        for (var z = Math.Max(z0, 0); z < Math.Min(z0 + size, NODE_WIDTH); z++)
        {
            if (action == Action.ADD)
                mInstanceNodes[x, z] = id;
            else if (mInstanceNodes[x, z] == id)
                mInstanceNodes[x, z] = EMPTY;
        }
    }

    public bool IsPositionPlaceable(float x, float y, float z, int sizeX, int sizeZ, int buildingId)
    {
        var (x0, z0) = ((int)x, (int)z);
        if (sizeX <= 0 || sizeZ <= 0)
            return true;
        if (x0 < 0 || z0 < 0 || x0 + sizeX > NODE_WIDTH || z0 + sizeZ > NODE_WIDTH)
            return false;
        for (var i = x0; i < x0 + sizeX; i++)
        for (var j = z0; j < z0 + sizeZ; j++)
        {
            if (mInstanceNodes[i, j] != EMPTY && mInstanceNodes[i, j] != buildingId)
                return false;
        }
        return true;
    }

    /// <summary>A random free spot; on a grid too full for random draws, the first free one; on a full grid, the origin.</summary>
    public Vector3 GetRandomFreePositionForItem(int sizeX, int sizeZ, int buildingId)
    {
        var (xCount, zCount) = (NODE_WIDTH - sizeX, NODE_WIDTH - sizeZ);
        for (var draw = 0; draw < RANDOM_DRAWS && xCount > 0 && zCount > 0; draw++)
        {
            var (x, z) = (Chance.Range(0, xCount), Chance.Range(0, zCount));
            if (IsPositionPlaceable(x, 0, z, sizeX, sizeZ, buildingId))
                return new(x, 0, z);
        }
        for (var x = 0; x < xCount; x++)
        for (var z = 0; z < zCount; z++)
        {
            if (IsPositionPlaceable(x, 0, z, sizeX, sizeZ, buildingId))
                return new(x, 0, z);
        }
        return Vector3.Zero;
    }

    protected override void OnCreated() => instance = this;

    private static (int X, int Z) Cell(Vector3 position) => ((int)position.X, (int)position.Z);

    private static int[,] NewNodes()
    {
        var nodes = new int[NODE_WIDTH, NODE_WIDTH];
        for (var x = 0; x < NODE_WIDTH; x++)
        for (var z = 0; z < NODE_WIDTH; z++)
            nodes[x, z] = EMPTY;
        return nodes;
    }
}
