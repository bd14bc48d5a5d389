using static Marktide.Client.Combat.Common;

namespace Marktide.Client.Combat;

/// <summary>Facings and headings. A heading is in degrees: 0 runs along +x and 90 along +z.</summary>
public static class CommonDirectionExtensions
{
    private const int DIRECTION_COUNT = 8;
    private const int STEP = 45;
    private const int HALF_WINDOW = 15;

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

    /// <summary>The heading that a facing stands for; 0 for a value that is no facing.</summary>
    public static float GetAngle(this Direction direction) =>
        Enum.IsDefined(direction) ? (direction - Direction.TOP_RIGHT + DIRECTION_COUNT) % DIRECTION_COUNT * STEP : 0;

    /// <summary>
    /// The 30 degrees round a facing's heading. That of TOP_RIGHT, and of a value that is no facing, runs from 345 over
    /// 0 to 15, so that no angle is ever inside it.
    /// </summary>
    public static (float start, float end) GetStartEnd(this Direction direction) =>
        ((direction.GetAngle() - HALF_WINDOW + 360) % 360, direction.GetAngle() + HALF_WINDOW);

    public static bool IsRangedDirection(this Direction direction, float angle)
    {
        var (start, end) = direction.GetStartEnd();
        return start <= angle && angle <= end;
    }

    /// <summary>
    /// The facing for an angle from 0 up to 360 that runs clockwise on screen from the top: 0 is TOP, 90 RIGHT, 180
    /// BOTTOM, each facing taking the 45 degrees round its own.
    /// </summary>
    public static Direction GetDirection(float angle)
    {
        var steps = (int)MathF.Floor(angle / STEP + 0.5f) % DIRECTION_COUNT;
        return (Direction)(((int)Direction.TOP - steps + DIRECTION_COUNT) % DIRECTION_COUNT);
    }
}
