/*
 * Keeps a grid of one-unit cells that says where this player may deploy, and tints the closed
 * ground while a card is held. PrepareInstanceNodes has to run first, and again when an enemy
 * tower falls, because it fills the grid and rebuilds the overlay's quads from the same two flags.
 * IsSpawnableArea reads that grid together with the navigation grid, and GetClampedPosition scans
 * a row through it. OnFrame changes only the strength of the colour and redraws the stored quads.
 */
using Marktide.Assets;

namespace Marktide.Client.Battle;

/// <summary>
/// The spawn grid: the cells on which this player may deploy, the clamping of a touched point to one of them, and the
/// red overlay over the rest while a card is held. Units, towers and gates place themselves under its node.
/// </summary>
public sealed partial class BattleSpawnController : Component
{
    public const int NODE_HEIGHT = 30;
    public const int NODE_WIDTH = 18;

    private static readonly Color _meshColor = Palette.Red.ToColor().WithAlpha(0x33 / 255f);

    public static BattleSpawnController? sInstance { get; private set; }

    public required GroundMesh mMeshFilter;
    public bool isDebug;
    public bool isDebugMaster = true;

    /// <summary>
    /// One larger each way than the field, so x = 30 and z = 18 can be looked up.
    /// PrepareInstanceNodes does not reach them, so they stay false.
    /// </summary>
    private readonly bool[,] mInstanceNodes = new bool[NODE_HEIGHT + 1, NODE_WIDTH + 1];
    private Color mMeshColor = _meshColor;
    /// <summary>
    /// Can end a fade below zero; only the clamped value goes into mMeshColor.
    /// </summary>
    private float alpha;
    private float time;
    private bool isMouseDown;
    private List<(Vector2[] Corners, Vector2[] Uv)> _quads = [];

    public bool IsMasterClient => isDebug ? isDebugMaster : !RoomClient.IsInRoom || RoomClient.IsMasterClient;

    public float OverlayAlpha => mMeshColor.A;

    public static Vector3 XZ(float x, float z) => new(x, 0, z);

    /// <summary>
    /// Half a turn about the middle of the field: (5, y, 3) becomes (25, 0, 15). The height is
    /// dropped.
    /// </summary>
    public static Vector3 Reversed(Vector3 v) => new(NODE_HEIGHT - v.X, 0, NODE_WIDTH - v.Z);

    public static Vector2 Reversed(Vector2 v) => new(1 - v.X, 1 - v.Y);

    public void PrepareInstanceNodes(bool isEnemyLeftTowerDestroyed, bool isEnemyRightTowerDestroyed)
    {
        const int half = NODE_HEIGHT / 2,
            third = NODE_HEIGHT / 3,
            mid = NODE_WIDTH / 2;
        var master = IsMasterClient;
        for (var x = 0; x < NODE_HEIGHT; x++)
        {
            for (var z = 0; z < NODE_WIDTH; z++)
            {
                // Both clients use the same coordinates, so the second rule of each pair is the
                // master's turned half round. With only the left tower down, the master gains x 15
                // to 19 where z is below 9, and the other client gains x 10 to 14 where z is 9 or
                // more.
                mInstanceNodes[x, z] = (isEnemyLeftTowerDestroyed, isEnemyRightTowerDestroyed) switch
                {
                    (true, true) => master ? x < NODE_HEIGHT - third : x >= third,
                    (true, false) => master
                        ? x < NODE_HEIGHT - third && (x < half || z < mid)
                        : x >= third && (x >= half || z >= mid),
                    (false, true) => master
                        ? x < NODE_HEIGHT - third && (x < half || z >= mid)
                        : x >= third && (x >= half || z < mid),
                    _ => master ? x < half : x >= half,
                };
            }
        }
        DrawRestrictedArea(isEnemyLeftTowerDestroyed, isEnemyRightTowerDestroyed);
    }

    /// <summary>
    /// The bounds are tested first because they guard the array read. The navigation grid is asked
    /// about the middle of the cell, and with no active grid the cell counts as open.
    /// </summary>
    public bool IsSpawnableArea(int x, int z) =>
        x is >= 0 and <= NODE_HEIGHT
        && z is >= 0 and <= NODE_WIDTH
        && mInstanceNodes[x, z]
        && NavGrid.Active?.CellAt(new Vector3(x + 0.5f, 0, z + 0.5f)).IsBlocked != true;

    /// <summary>The touched row, with x clamped to its spawnable span; x is −1 for a row with no such cell.</summary>
    public Vector3 GetClampedPosition(Vector3 position)
    {
        var z = Math.Clamp((int)position.Z, 0, NODE_WIDTH - 1);
        // If the row has no spawnable cell both stay −1, and the two clamps below then force x to
        // −1 from either side.
        var (first, last) = (-1, -1);
        for (var x = 0; x < NODE_HEIGHT; x++)
        {
            if (!IsSpawnableArea(x, z))
                continue;
            if (first < 0)
                first = x;
            last = x;
        }
        var clampedX = (int)position.X;
        if (clampedX < first)
            clampedX = first;
        if (clampedX > last)
            clampedX = last;
        return new Vector3(clampedX, position.Y, z);
    }

    protected override void OnCreated() => sInstance = this;

    protected override void OnFrame()
    {
        isMouseDown = BattleActivity.GetLive() is { mSelectedHeroIndex: not -1 };
        time += GameClock.Delta;
        if (time >= 0.1f)
        {
            time = 0;
            // The overlay appears at full strength in one tick and fades in two: 0.3, 0.1, then
            // below zero, which is shown as 0.
            if (isMouseDown)
                alpha = 0.3f;
            else if (alpha > 0)
                alpha -= 0.2f;
            mMeshColor = mMeshColor.WithAlpha(Math.Clamp(alpha, 0, 0.3f));
        }
        PrepareMeshColor();
    }
}
