namespace Marktide.Client.Battle;

/// <summary>
/// Frames the battle for the window it is shown in: the whole field, both gates and their towers, in the part of the
/// window that the header and the hand leave free, whatever the window's shape.
/// </summary>
internal static class BattleCameraFit
{
    /// <summary>How far the gates and towers rise above the ground, and how far their bases reach, in world units.</summary>
    private const float GATE_HEIGHT = 4.5f;
    private const float TOWER_HEIGHT = 6.5f;
    private const float BASE_REACH = 3;

    /// <summary>Screen points kept between the framed field and the window's edge or a panel.</summary>
    private const float MARGIN = 12;

    private static readonly Vector3[] _onTheGround =
    [
        new(0, 0, 0),
        new(BattleField.WIDTH, 0, 0),
        new(0, 0, BattleField.DEPTH),
        new(BattleField.WIDTH, 0, BattleField.DEPTH),
    ];

    private static readonly (Vector3 Foot, float Height)[] _standing =
    [
        (BattleField.LeftGate, GATE_HEIGHT),
        (BattleField.RightGate, GATE_HEIGHT),
        (BattleField.LeftTower, TOWER_HEIGHT),
        (BattleField.RightTower, TOWER_HEIGHT),
    ];

    /// <summary>
    /// The size and the position at which the camera, looking as it does, shows all that matters within the free part
    /// of the window (screen points, from its bottom left to its top right), larger by <paramref name="zoomOut"/>.
    /// </summary>
    public static (float Size, Vector3 Position) Frame(Camera camera, (Vector2 Min, Vector2 Max) free, float zoomOut)
    {
        var (right, up, position) = (camera.Right, camera.Up, camera.Node.Position);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in Points(right))
        {
            var across = new Vector2(Vector3.Dot(point - position, right), Vector3.Dot(point - position, up));
            (low, high) = (Vector2.Min(low, across), Vector2.Max(high, across));
        }
        var room = Vector2.Max(free.Max - free.Min - new Vector2(2 * MARGIN), Vector2.One);
        var span = Vector2.Max(high - low, new Vector2(1e-3f));
        var pixelsPerUnit = MathF.Min(room.X / span.X, room.Y / span.Y) / zoomOut;
        var size = Screen.Height / (2 * pixelsPerUnit);
        // The middle of what is framed comes to the middle of the free part.
        var shift = (low + high) / 2 - ((free.Min + free.Max) / 2 - Screen.Size / 2) / pixelsPerUnit;
        return (size, position + right * shift.X + up * shift.Y);
    }

    /// <summary>The part of the window that no panel of the screen covers: right of the hand, below the header.</summary>
    public static (Vector2 Min, Vector2 Max) FreeArea(Node hand, Node header)
    {
        var (min, max) = (Vector2.Zero, Screen.Size);
        if (hand.IsActiveInTree)
            min.X = Math.Max(min.X, hand.Box.ScreenBounds.Max.X);
        if (header.IsActiveInTree)
            max.Y = Math.Min(max.Y, header.Box.ScreenBounds.Min.Y);
        return (min, max);
    }

    private static IEnumerable<Vector3> Points(Vector3 right)
    {
        foreach (var corner in _onTheGround)
            yield return corner;
        foreach (var (foot, height) in _standing)
        {
            foreach (var reach in new[] { Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ })
                yield return foot + reach * BASE_REACH;
            var top = foot + Vector3.UnitY * height;
            yield return top + right * BASE_REACH;
            yield return top - right * BASE_REACH;
        }
    }
}
