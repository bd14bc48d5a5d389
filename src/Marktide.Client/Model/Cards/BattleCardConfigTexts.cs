/*
 * Turns the coded fields of a card's configuration into localized text for the card's information
 * rows. Kind, target and transport give an empty string for a value without an arm, so a new one
 * shows blank until it is added here. Range differs in falling back to the number itself.
 */
using System.Globalization;

namespace Marktide.Client;

public static class BattleCardConfigTexts
{
    public static string GetKind(this BattleCardConfig config) =>
        config.kind switch
        {
            1 => LocalizedTerms.CARD_INFO_KIND_TROOP,
            2 => LocalizedTerms.CARD_INFO_KIND_SPELL,
            _ => "",
        };

    public static string GetTarget(this BattleCardConfig config) =>
        config.target switch
        {
            BattleCardTarget.EVERYONE => LocalizedTerms.CARD_INFO_TARGET_GROUND,
            BattleCardTarget.BUILDING_ONLY => LocalizedTerms.CARD_INFO_TARGET_BUILDING,
            _ => "",
        };

    public static string GetTransport(this BattleCardConfig config) =>
        config.transport switch
        {
            BattleCardTransport.GROUND => LocalizedTerms.CARD_INFO_TRANSPORT_GROUND,
            BattleCardTransport.AIR => LocalizedTerms.CARD_INFO_TRANSPORT_AIR,
            _ => "",
        };

    /// <summary>
    /// Ranges up to and including 1 read as melee. Larger ones use the invariant culture, so 2.5
    /// keeps its point in every language.
    /// </summary>
    public static string GetRange(this BattleCardConfig config) =>
        config.range <= 1 ? LocalizedTerms.CARD_INFO_RANGE_MELEE : config.range.ToString(CultureInfo.InvariantCulture);
}
