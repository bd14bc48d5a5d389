using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

/// <summary>
/// A combatant of a raid: a unit of either side, or a building, tower or camera of the raided city. Besides what every
/// fighter answers, it has its nodes, its side and kind, and its shape.
/// </summary>
public interface IBattleItemObjectProtocol : ICombatant, IDestructible
{
    /// <summary>The node whose position and scale count in a fight; for a building, its centre.</summary>
    Node tr { get; set; }

    /// <summary>The node that the combatant is on.</summary>
    Node go { get; set; }

    SingleItemAttackType GetSingleItemAttackType();

    /// <summary>Its physics shape, which gives its radius.</summary>
    Component? GetCollider();
}
