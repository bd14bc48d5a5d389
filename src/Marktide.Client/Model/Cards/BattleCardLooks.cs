namespace Marktide.Client;

/// <summary>
/// The name, sounds and pictures of each card type, read from its kind in the configuration. The kinds that send a
/// unit of their own into the arena are named by their terms and show the configuration's rarity; the others are
/// named by their type and are common cards.
/// </summary>
public static class BattleCardLooks
{
    private static readonly Dictionary<string, AudioType> _sounds = Enum.GetNames<AudioType>()
        .ToDictionary(name => name, Enum.Parse<AudioType>);

    public static string GetName(this BattleCardType type)
    {
        if (type.GetCardKind() is not { } kind)
            return "";
        return IsTroop(kind)
            ? LocalizedTerms.GetByName("CARD_NAME_" + type.ToString().ToUpperInvariant()) ?? ""
            : type.ToString();
    }

    public static string GetRarityName(this BattleCardType type) =>
        type.GetCardKind() is not { } kind ? ""
        : IsTroop(kind) && type.GetBattleCardConfig() is { } config ? config.rarity.GetRarityText()
        : "Sıradan Kart";

    public static AudioType GetFightAudioType(this BattleCardType type) => Sound(type.GetCardKind()?.Sounds.Attack);

    public static AudioType GetWalkingAudioType(this BattleCardType type) => Sound(type.GetCardKind()?.Sounds.Walk);

    public static AudioType GetSpawnAudioType(this BattleCardType type) => Sound(type.GetCardKind()?.Sounds.Spawn);

    public static AudioType GetDestroyAudioType(this BattleCardType type) =>
        type.GetCardKind() != null ? AudioType.DESTROY_HERO : AudioType.NONE;

    /// <summary>The id of the unit's sprite sheets, or 0 for a card without a unit.</summary>
    public static int GetBattleItemSpriteId(this BattleCardType type) =>
        (int)(type.GetCardKind()?.Unit ?? BattleItemSpriteId.None);

    public static int GetUnitId(this BattleCardType type) => type.GetBattleItemSpriteId();

    public static string GetImagePath(this BattleCardType type) =>
        type.IsArenaCard() ? $"Textures/BattleCards/card_thumb_{(int)type}" : "";

    public static string GetUnFramedImagePath(this BattleCardType type) =>
        type.IsArenaCard() ? $"Image/Defence/BattleCards/card_thumb_unframed_{(int)type}" : "";

    public static string GetInfoImagePath(this BattleCardType type) =>
        $"Image/Defence/BattleCardsInfo/card_info_{(int)type}";

    public static bool IsSpriteFound(this BattleCardType type) =>
        (int)type is (>= 100 and <= 104) or 106 or 108 or 109 or 115;

    /// <summary>A kind that sends a unit of its own into the arena, rather than a spell, a passer-by or one to come.</summary>
    private static bool IsTroop(CardKind kind) => kind.Type.IsArenaCard() && kind.Unit != BattleItemSpriteId.None;

    private static AudioType Sound(string? name) => name == null ? AudioType.NONE : _sounds.GetValueOrDefault(name);
}
