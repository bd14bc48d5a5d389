/*
 * Gives each card rarity its localized text, card background and sound. The text and sound are
 * chosen by switch and have a fallback for a rarity without an arm, "Unknown" and AudioType.NONE.
 * The background has none, as its path is built straight from the number.
 */
namespace Marktide.Client;

public static class RarityHelper
{
    public static string GetRarityText(this BattleCardRarity rarity) =>
        rarity switch
        {
            BattleCardRarity.COMMON => LocalizedTerms.CARD_INFO_RARITY_COMMON,
            BattleCardRarity.RARE => LocalizedTerms.CARD_INFO_RARITY_RARE,
            BattleCardRarity.EPIC => LocalizedTerms.CARD_INFO_RARITY_EPIC,
            BattleCardRarity.LEGENDARY => LocalizedTerms.CARD_INFO_RARITY_LEGENDARY,
            _ => "Unknown",
        };

    /// <summary>
    /// The enum's numeric value is part of the picture's name, so a rarity with the value 2 ends in
    /// "bg_2". Renumbering the members would change which picture each one loads.
    /// </summary>
    public static string GetBgImagePath(this BattleCardRarity rarity) =>
        $"Image/Defence/BattleCards/img_battle_card_bg_{(int)rarity}";

    public static AudioType GetAudioType(this BattleCardRarity rarity) =>
        rarity switch
        {
            BattleCardRarity.COMMON => AudioType.CARD_COMMON,
            BattleCardRarity.RARE => AudioType.CARD_RARE,
            BattleCardRarity.EPIC => AudioType.CARD_EPIC,
            BattleCardRarity.LEGENDARY => AudioType.CARD_LEGENDARY,
            _ => AudioType.NONE,
        };
}
