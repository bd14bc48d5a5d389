using static Marktide.Client.Combat.Units.Common;

namespace Marktide.Client.Combat.Units;

/// <summary>Facings and headings. A heading is in degrees: 0 runs along +x and 90 along +z.</summary>
public static class CommonDirectionExtensions
{
    private const int DIRECTION_COUNT = 8;
    private const int STEP = 45;
    private const int HALF_WINDOW = 15;

    private static readonly Direction[] sDirections = Enum.GetValues<Direction>();

    /// <summary>The left-hand facings show the right-hand sheets in a mirror.</summary>
    public static bool IsFacingLeft(this Direction direction) =>
        direction is Direction.TOP_LEFT or Direction.LEFT or Direction.BOTTOM_LEFT;

    public static Direction GetMirrorDirection(this Direction direction) =>
        Enum.IsDefined(direction) ? (Direction)(((int)direction + DIRECTION_COUNT / 2) % DIRECTION_COUNT) : direction;

    /// <summary>The facing as a client sees it: all but the master see the field turned by half.</summary>
    public static Direction GetMirrorDirection(this Direction direction, bool isMasterClient) =>
        isMasterClient ? direction : direction.GetMirrorDirection();

    /// <summary>The facing whose window holds the heading; between the windows that is TOP_RIGHT.</summary>
    public static Direction GetDirectionByRange(float angle)
    {
        foreach (var direction in sDirections)
            if (direction.IsRangedDirection(angle))
                return direction;
        return Direction.TOP_RIGHT;
    }

    public static (float start, float end) GetStartEnd(this Direction direction) =>
        ((direction.GetAngle() - HALF_WINDOW + 360) % 360, direction.GetAngle() + HALF_WINDOW);

    public static bool IsRangedDirection(this Direction direction, float angle)
    {
        var (start, end) = direction.GetStartEnd();
        return start <= angle && angle <= end;
    }

    /// <summary>The facing nearest to an angle that runs clockwise on screen from the top.</summary>
    public static Direction GetDirection(float angle)
    {
        var steps = (int)MathF.Floor(angle / STEP + 0.5f) % DIRECTION_COUNT;
        return (Direction)(((int)Direction.TOP - steps + DIRECTION_COUNT) % DIRECTION_COUNT);
    }

    public static float GetAngle(this Direction direction) =>
        Enum.IsDefined(direction) ? (direction - Direction.TOP_RIGHT + DIRECTION_COUNT) % DIRECTION_COUNT * STEP : 0;
}
