namespace Marktide.Client.City.Units.Combat;

/// <summary>A combatant that is the view of a building.</summary>
public interface IBuildingCombatant : IBattleItemObjectProtocol
{
    bool isDecoration { get; }
}
