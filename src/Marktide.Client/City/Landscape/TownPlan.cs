namespace Marktide.Client.City;

/// <summary>Where things lie around the buildable lawn, and the routes that suit them.</summary>
public static class TownPlan
{
    /// <summary>Half the width of what the camera may show, in world units across the screen.</summary>
    public const float VIEW_HALF_WIDTH = 52;

    /// <summary>The limits of what the camera may show, in world units up the screen from the world's origin.</summary>
    public const float VIEW_BOTTOM = -8;
    public const float VIEW_TOP = 60;

    private const float NEAR = -4;
    private const float FAR = 54;
    private const float HIGHWAY_Z = -12;
    private const float LANE = 0.8f;

    public static readonly Area Lawn = new(0, 0, 50, 50);
    public static readonly Area Plaza = new(56.8f, 23, 70, 41);

    /// <summary>Holds every route and every point where a walker or car may appear.</summary>
    public static readonly Area Navigable = new(-8, -14, 92, 62);

    public static readonly IReadOnlyList<Road> Roads =
    [
        new(new(NEAR, NEAR), new(FAR, NEAR)),
        new(new(NEAR, NEAR), new(NEAR, FAR)),
        new(new(NEAR, FAR), new(90, FAR)),
        new(new(FAR, -40), new(FAR, 90)),
        new(new(FAR, HIGHWAY_Z), new(95, HIGHWAY_Z)),
        new(new(FAR, 13), new(110, 13)),
    ];

    /// <summary>
    /// In from the highway and once round the ring road. A car drives straight from the first target to any of the first
    /// eleven, so those share one road; and it skips a target when it plans anew, so each corner has close neighbours.
    /// </summary>
    public static readonly IReadOnlyList<Vector3> CarTargets =
    [
        .. Enumerable.Range(0, 11).Select(i => new Vector3(FAR + LANE, 0, HIGHWAY_Z + 6 * i)),
        .. Corner(new(FAR + LANE, 0, FAR + LANE), Vector3.UnitZ, -Vector3.UnitX),
        .. Corner(new(NEAR - LANE, 0, FAR + LANE), -Vector3.UnitX, -Vector3.UnitZ),
        .. Corner(new(NEAR - LANE, 0, NEAR - LANE), -Vector3.UnitZ, Vector3.UnitX),
        new(FAR - 6, 0, NEAR - LANE),
    ];

    /// <summary>Mostly the heart of the lawn, where the buildings are; then the pavements and the plaza's edge.</summary>
    public static readonly IReadOnlyList<Vector3> WalkerTargets =
    [
        .. new (float X, float Z)[]
        {
            (22.5f, 22.5f),
            (29.5f, 22.5f),
            (22.5f, 29.5f),
            (29.5f, 29.5f),
            (16, 22),
            (16, 29),
            (36, 22),
            (36, 29),
            (22, 15),
            (30, 15),
            (22, 37),
            (30, 37),
            (9, 12),
            (11, 39),
            (40, 10),
            (41, 41),
            (-1.7f, 25),
            (25, -1.7f),
            (25, 51.7f),
            (51.7f, 20),
            (58, 31),
            (59.5f, 33),
        }.Select(point => new Vector3(point.X, 0, point.Z)),
    ];

    /// <summary>The ground points at two corners of the camera's bounds. The widest zoom fits in a 21:9 window.</summary>
    public static Vector3 ViewTopLeft => OnGround(FromView(-VIEW_HALF_WIDTH, VIEW_TOP));
    public static Vector3 ViewBottomRight => OnGround(FromView(VIEW_HALF_WIDTH, VIEW_BOTTOM));

    /// <summary>The ground point that shows so far right of and above the world's origin.</summary>
    public static Vector2 FromView(float right, float up) =>
        new(up + right / MathF.Sqrt(2), up - right / MathF.Sqrt(2));

    public static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);

    private static Vector3[] Corner(Vector3 corner, Vector3 arriving, Vector3 leaving) =>
        [corner - arriving, corner, corner + leaving];
}
