/*
 * Lists the rows of card information; CardPropertyHelper builds caption keys from these names, so
 * renaming a member changes its lookup.
 */
namespace Marktide.Client;

public enum CardProperty
{
    KIND,
    RARITY,
    HP,
    DAMAGE,
    ATTACK_SPEED,
    TARGET,
    TRANSPORT,
    RANGE,
    MOVEMENT_SPEED,
    AREA_DAMAGE,
    CHARACTER_COUNT,
    CUSTOMER_DAMAGE,
    DEPLOY_TIME,
    DAMAGE_PER_SECOND,
}
