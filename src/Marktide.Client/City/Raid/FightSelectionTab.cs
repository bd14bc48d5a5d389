/*
 * Tells apart the two tabs of the fight choice.
 */
namespace Marktide.Client.City.Raid;

public enum FightSelectionTab
{
    Sabotage,
    War,
}
