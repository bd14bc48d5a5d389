/*
 * Names the building effects; getAnimPath and BuildingEffects give them meaning.
 */
namespace Marktide.Client.City;

public enum BuildingAnimationType
{
    NONE,
    COLLECT,
    COLLECT_MONEY,
    UPGRADE_FINISHED,
    BEING_UPGRADED,
    DEFENCE_BEING_UPGRADED,
    FIRE,
    ELECTRIC,
    THEFT,
    CHAOS,
    READY_TO_UPGRADE,
    MONEY,
}
