/*
 * Answers questions about a raid combatant from what its interface reports at that moment, and
 * stores nothing. The checks for a building, a decoration and a destroyed view accept null; the
 * rest read the combatant they are called on, so it must exist.
 */
using Marktide.Client.Combat;
using static Marktide.Client.Combat.SingleItemAttackType;

namespace Marktide.Client.Raid;

public static class BattleItemObjectExtensions
{
    public static float GetRadius(this IBattleItemObjectProtocol protocol) =>
        UnitRadius.Of(protocol.go, protocol.GetCollider());

    /// <summary>
    /// Ground points a cell apart round a square footprint, <paramref name="radius"/> outside it: the left, bottom,
    /// right and top edges in turn.
    /// </summary>
    public static List<Vector3> GetEdgePoints(this IBattleItemObjectProtocol protocol, Node? customTr, float radius)
    {
        // The node's position counts as the lowest corner, and its X scale as the side on both
        // axes. With position 4, scale 2 and radius 1 the edges run from 3 to 7: five points each,
        // twenty in all, every corner listed twice.
        var footprint = customTr ?? protocol.tr;
        var min = footprint.Position - new Vector3(radius);
        var max = footprint.Position + new Vector3(footprint.LocalScale.X + radius);

        return [.. AlongZ(min.X), .. AlongX(min.Z), .. AlongZ(max.X), .. AlongX(max.Z)];

        IEnumerable<Vector3> AlongZ(float x) => WholeSteps(min.Z, max.Z).Select(z => new Vector3(x, 0, z));
        IEnumerable<Vector3> AlongX(float z) => WholeSteps(min.X, max.X).Select(x => new Vector3(x, 0, z));
    }

    /// <summary>
    /// The relation is one-way: an attacker may strike only buildings, and defenders, towers and
    /// cameras only attackers.
    /// </summary>
    public static bool IsEnemyAndAttackableTarget(
        this IBattleItemObjectProtocol thisObject,
        IBattleItemObjectProtocol? otherObject
    ) =>
        otherObject.IsAlive()
        && otherObject.IsAttackable()
        && (thisObject.GetSingleItemAttackType(), otherObject.GetSingleItemAttackType())
            is
                (ATTACKER, BUILDING)
                or
                (DEFENDER or TOWER or SECURITY_CAMERA, ATTACKER);

    /// <summary>
    /// Judges by health alone, whereas IsViewObjectDestroyed asks whether the node still lives.
    /// </summary>
    public static bool IsTerminated(this IBattleItemObjectProtocol protocol) => protocol.GetCurrentHealth() <= 0;

    public static bool IsDamaged(this IBattleItemObjectProtocol protocol) =>
        protocol.GetCurrentHealth() < protocol.GetMaxHealth();

    public static bool IsBuilding(this IBattleItemObjectProtocol? protocol) => protocol is IBuildingCombatant;

    public static bool IsDecorationBuilding(this IBattleItemObjectProtocol? protocol) =>
        protocol is IBuildingCombatant { isDecoration: true };

    /// <summary>
    /// The clamp keeps the result between 0 and the maximum: health of -5 out of 50 counts as 50
    /// taken, not 55.
    /// </summary>
    public static int GetDamageTaken(this IBattleItemObjectProtocol protocol) =>
        protocol.GetMaxHealth() - Math.Clamp(protocol.GetCurrentHealth(), 0, protocol.GetMaxHealth());

    /// <summary>In whole numbers throughout, since floating point makes 52 of 53 in 100.</summary>
    public static int GetDamageTakenPercent(this IBattleItemObjectProtocol protocol) =>
        protocol.GetMaxHealth() > 0 ? (int)(100L * protocol.GetDamageTaken() / protocol.GetMaxHealth()) : 0;

    public static bool IsViewObjectDestroyed(this IBattleItemObjectProtocol? protocol) =>
        protocol?.go.IsAlive() != true;

    /// <summary>
    /// Both ends are included after their fractions are cut, so 2.7 to 5.2 gives 2, 3, 4, 5. A
    /// reversed span gives nothing, where a negative count would make Range throw.
    /// </summary>
    private static IEnumerable<int> WholeSteps(float from, float to) =>
        Enumerable.Range((int)from, Math.Max(0, (int)to - (int)from + 1));
}
