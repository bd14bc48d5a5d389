using static Marktide.Client.Combat.Common;

namespace Marktide.Client.Combat;

/// <summary>Facings and headings. A heading is in degrees: 0 runs along +x and 90 along +z.</summary>
public static class CommonDirectionExtensions
{
    private const int DIRECTION_COUNT = 8;
    private const int STEP = 45;

    /// <summary>The left-hand facings show the right-hand sheets in a mirror.</summary>
    public static bool IsFacingLeft(this Direction direction) =>
        direction is Direction.TOP_LEFT or Direction.LEFT or Direction.BOTTOM_LEFT;

    public static Direction GetMirrorDirection(this Direction direction) =>
        Enum.IsDefined(direction) ? (Direction)(((int)direction + DIRECTION_COUNT / 2) % DIRECTION_COUNT) : direction;

    /// <summary>The facing as a client sees it: all but the master see the field turned by half.</summary>
    public static Direction GetMirrorDirection(this Direction direction, bool isMasterClient) =>
        isMasterClient ? direction : direction.GetMirrorDirection();

    /// <summary>
    /// The facing nearest to a heading: each facing holds the 45 degrees round its own. The cameras look down from
    /// 45 degrees round, so a heading of 0 shows as up and to the right on screen and one of 45 as straight up.
    /// </summary>
    public static Direction GetDirectionByRange(float angle)
    {
        var steps = (int)MathF.Floor(angle / STEP + 0.5f);
        var fromTopRight = (steps % DIRECTION_COUNT + DIRECTION_COUNT) % DIRECTION_COUNT;
        return (Direction)(((int)Direction.TOP_RIGHT + fromTopRight) % DIRECTION_COUNT);
    }
}
