using Marktide.Client.City;

namespace Marktide.Client.Raid;

/// <summary>
/// Where a raid may not send units: every cell under a building or next to one is red, and so is everything more
/// than two cells outside the city.
/// </summary>
public sealed class WarGroundManager : Component
{
    public const string RED_AREA = "3d/Map/RedArea";

    /// <summary>How far outside the grid a unit may still be sent; it then starts on the edge.</summary>
    private const int OUTSIDE_MARGIN = 2;

    public static WarGroundManager? sInstance;

    private static int Width => GroundManager.NODE_WIDTH;

    private Node? mRedArea;
    private bool mIsRedActive;
    private bool[,] mMarkedArea = new bool[Width, Width];
    private int mRedCellCount;

    public bool IsRedActive() => mIsRedActive;

    /// <summary>The cells shown red.</summary>
    public int RedCellCount => mRedCellCount;

    public void ActivateRedAreas()
    {
        if (mIsRedActive)
            return;
        mIsRedActive = true;
        (mMarkedArea, mRedCellCount) = (new bool[Width, Width], 0);
        foreach (var view in MapController.sInstance.GetBuildings().Values)
        {
            var (px, pz, size) = ((int)view.GetPosition().X, (int)view.GetPosition().Z, view.GetBuildingSize());
            for (var x = px - 1; x <= px + size; x++)
            for (var z = pz - 1; z <= pz + size; z++)
                Mark(x, z);
        }
        // One picture of all the cells: a cell apiece would be over a thousand pictures drawn each frame.
        mRedArea = Templates.Require(RED_AREA).Build();
        Node.With(mRedArea);
        mRedArea.Require<WorldSprite>().Sprite = RedAreaSprite.Of(mMarkedArea);
    }

    public void DisableRedAreas()
    {
        if (!mIsRedActive)
            return;
        mIsRedActive = false;
        mRedArea?.Destroy();
        mRedArea = null;
    }

    public bool IsRedPosition(int x, int z) => IsInGrid(x, z) && mMarkedArea[x, z];

    public static bool IsInWarGrounds(int x, int z) =>
        x >= -OUTSIDE_MARGIN && x < Width + OUTSIDE_MARGIN && z >= -OUTSIDE_MARGIN && z < Width + OUTSIDE_MARGIN;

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
        if (!IsInGrid(x, z) || mMarkedArea[x, z])
            return;
        mMarkedArea[x, z] = true;
        mRedCellCount++;
    }
}
