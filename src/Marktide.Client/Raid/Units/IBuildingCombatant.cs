namespace Marktide.Client.Raid;

/// <summary>A combatant that is the view of a building.</summary>
public interface IBuildingCombatant : IBattleItemObjectProtocol
{
    bool isDecoration { get; }

    /// <summary>The corners of its ground square, lowest first.</summary>
    (Vector3 min, Vector3 max) GetFootprint();

    /// <summary>The points round its footprint where a unit can stand to strike it.</summary>
    IReadOnlyList<Vector3> GetEdgePoints();
}
