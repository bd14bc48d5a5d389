/*
 * Supplies the caption, icon and value text of each row about a card. GetProperty is the way in
 * for values: GetValue fetches the raw value from the card or its configuration, and GetProperty
 * turns it into text. Captions are looked up by the member's name, while icons and values have a
 * switch each, so a new property needs an arm in both and a CARD_PROPERTY_ term.
 */
using System.Globalization;

namespace Marktide.Client;

/// <summary>The rows of a card's information popup.</summary>
public static class CardPropertyHelper
{
    public static string GetName(this CardProperty property) =>
        LocalizedTerms.GetByName($"CARD_PROPERTY_{property}") ?? "";

    /// <summary>
    /// DAMAGE_PER_SECOND answers false, although it is worked out from the scaled damage.
    /// </summary>
    public static bool IsUpgradable(this CardProperty property) => property is CardProperty.HP or CardProperty.DAMAGE;

    /// <summary>
    /// A property without an icon gives the bare folder "2d/ui/", not an empty string.
    /// </summary>
    public static string GetPropImage(this CardProperty property) => "2d/ui/" + GetIconName(property);

    /// <summary>
    /// The card must have a configuration: the exclamation mark only quiets the compiler and checks
    /// nothing, so do not pass an empty slot. The invariant culture keeps 1.5 as "1.5" on every
    /// device.
    /// </summary>
    public static string GetProperty(this CardProperty property, BattleCard card) =>
        Convert.ToString(GetValue(property, card, card.config!), CultureInfo.InvariantCulture)!;

    /// <summary>
    /// Returns object so that numbers and ready texts can share one switch. Health, damage and
    /// damage per second are asked of the card because they depend on its level; the other rows
    /// come from the configuration and are the same at every level. CHARACTER_COUNT is the
    /// configuration's count, not the copies that the player owns.
    /// </summary>
    private static object GetValue(CardProperty property, BattleCard card, BattleCardConfig config) =>
        property switch
        {
            CardProperty.KIND => config.GetKind(),
            CardProperty.RARITY => config.rarity.GetRarityText(),
            CardProperty.HP => card.GetHealth(),
            CardProperty.DAMAGE => card.GetDamage(),
            CardProperty.ATTACK_SPEED => config.attackSpeed,
            CardProperty.TARGET => config.GetTarget(),
            CardProperty.TRANSPORT => config.GetTransport(),
            CardProperty.RANGE => config.GetRange(),
            CardProperty.MOVEMENT_SPEED => config.movementSpeed,
            CardProperty.AREA_DAMAGE or CardProperty.CUSTOMER_DAMAGE => config.areaDamage,
            CardProperty.CHARACTER_COUNT => config.count,
            CardProperty.DEPLOY_TIME => config.deployTime.ToTimeString(),
            CardProperty.DAMAGE_PER_SECOND => card.GetDamagePerSecond(isTower: false),
            _ => "undefined",
        };

    private static string GetIconName(CardProperty property) =>
        property switch
        {
            CardProperty.KIND or CardProperty.RARITY => "setup_tick",
            CardProperty.HP => "hp_icon",
            CardProperty.DAMAGE => "damage_icon",
            CardProperty.ATTACK_SPEED => "attackspeed_icon",
            CardProperty.TARGET => "target_icon",
            CardProperty.TRANSPORT => "transport_icon",
            CardProperty.RANGE => "range_icon",
            CardProperty.MOVEMENT_SPEED => "movementspeed_icon",
            CardProperty.AREA_DAMAGE => "area_damage_icon",
            CardProperty.CHARACTER_COUNT => "character_count_icon",
            CardProperty.CUSTOMER_DAMAGE => "customer_damage_icon",
            CardProperty.DEPLOY_TIME => "deploy_time_icon",
            CardProperty.DAMAGE_PER_SECOND => "damage_per_second_icon",
            _ => "",
        };
}
