namespace Marktide.Client.Battle;

/// <summary>
/// The ground of a battle: x from 0 to 30 and z from 0 to 18, the master's half at low x. Each gate stands just past
/// its end of the field, with its centre tower behind it, and the way round both ends leads only through the gates.
/// </summary>
public static class BattleField
{
    public const float WIDTH = BattleRules.FieldWidth;
    public const float DEPTH = BattleRules.FieldDepth;
    public const float LANE_MIN_Z = 5.75f;
    public const float LANE_MAX_Z = 12.25f;
    public const float GATE_Z = 9.23f;

    public static readonly Vector3 LeftGate = new(BattleRules.LeftGateX, 0, GATE_Z);
    public static readonly Vector3 RightGate = new(BattleRules.RightGateX, 0, GATE_Z);
    public static readonly Vector3 LeftTower = new(-9, 0, 9);
    public static readonly Vector3 RightTower = new(39, 0, 9);
    public static readonly Vector3 LeftCustomer = new(BattleRules.LeftGateX, 0, 9);
    public static readonly Vector3 RightCustomer = new(BattleRules.RightGateX, 0, 9);
    public static readonly Vector3 Centre = new(WIDTH / 2, 0, DEPTH / 2);

    /// <summary>Walkable ground: the field, and the lanes through the gates to the towers behind them.</summary>
    public static bool IsWalkable(Vector3 point) =>
        point.Z is >= 0 and <= DEPTH
        && (point.X is >= 0 and <= WIDTH || point.Z is >= LANE_MIN_Z and <= LANE_MAX_Z)
        && point.X is >= -11 and <= 41;

    public static Vector3 Clamp(Vector3 point) =>
        new(Math.Clamp(point.X, 0, WIDTH), point.Y, Math.Clamp(point.Z, 0, DEPTH));
}
