using Marktide.Client.City;

namespace Marktide.Client.Raid;

/// <summary>
/// Where a raid may not send units: every cell under a building or next to one is red, and so is everything more
/// than two cells outside the city.
/// </summary>
public sealed class WarGroundManager : Component
{
    /// <summary>How far outside the grid a unit may still be sent; it then starts on the edge.</summary>
    private const int OUTSIDE_MARGIN = 2;

    public static WarGroundManager? sInstance;

    // Faint over the city while the player looks it over; clear while a card in hand waits to be sent.
    private const float FAINT_OPACITY = 0.45f;
    private const float CLEAR_OPACITY = 0.9f;

    private static int Width => GroundManager.NODE_WIDTH;

    // The red cells on show; they are laid as one picture, so the list holds that one while the area is shown.
    private readonly List<Node> mRedTileList = [];
    private bool mIsRedActive;
    private bool _isShownClearly;
    private bool[,] mMarkedArea = new bool[Width, Width];
    private int _redCellCount;

    public bool IsRedActive() => mIsRedActive;

    /// <summary>How strongly the red cells show, 0 when none are laid.</summary>
    public float RedAreaOpacity => mRedTileList.Count == 0 ? 0 : mRedTileList[0].Require<WorldSprite>().Color.A;

    /// <summary>Shows the red cells clearly, or faintly again.</summary>
    public void SetShownClearly(bool isClear)
    {
        _isShownClearly = isClear;
        foreach (var tile in mRedTileList)
            ShowAtOpacity(tile);
    }

    /// <summary>The cells shown red.</summary>
    public int RedCellCount => _redCellCount;

    public void ActivateRedAreas()
    {
        if (mIsRedActive)
            return;
        mIsRedActive = true;
        (mMarkedArea, _redCellCount) = (new bool[Width, Width], 0);
        foreach (var view in MapController.sInstance.GetBuildings().Values)
        {
            var (px, pz, size) = ((int)view.GetPosition().X, (int)view.GetPosition().Z, view.GetBuildingSize());
            for (var x = px - 1; x <= px + size; x++)
            for (var z = pz - 1; z <= pz + size; z++)
                Mark(x, z);
        }
        // One picture of all the cells: a cell apiece would be over a thousand pictures drawn each frame.
        var template = TemplateManager.sInstance?.RedSingleTile ?? Templates.Require(TemplateManager.RED_AREA);
        var area = template.Build();
        Node.With(area);
        area.Require<WorldSprite>().Sprite = RedAreaSprite.Of(mMarkedArea);
        mRedTileList.Add(area);
        ShowAtOpacity(area);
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

    private void ShowAtOpacity(Node tile)
    {
        var sprite = tile.Require<WorldSprite>();
        sprite.Color = sprite.Color.WithAlpha(_isShownClearly ? CLEAR_OPACITY : FAINT_OPACITY);
    }

    private static bool IsInGrid(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Width;

    private void Mark(int x, int z)
    {
        if (!IsInGrid(x, z) || mMarkedArea[x, z])
            return;
        mMarkedArea[x, z] = true;
        _redCellCount++;
    }
}
