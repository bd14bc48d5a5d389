/*
 * Tells the fight dialog's two tabs apart, with Sabotage as the default value, zero.
 */
namespace Marktide.Client.Raid;

public enum FightSelectionTab
{
    Sabotage,
    War,
}
