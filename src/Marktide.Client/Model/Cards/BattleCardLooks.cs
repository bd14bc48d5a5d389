namespace Marktide.Client;

/// <summary>The name, sounds and pictures of each card type.</summary>
public static class BattleCardLooks
{
    private static readonly Dictionary<BattleCardType, Look> sLooks = new()
    {
        [BattleCardType.FatDamon] = new(
            9716,
            AudioType.ATTACK_LENNIE,
            AudioType.WALKING_LENNIE,
            AudioType.SPAWN_TRIGGER
        ),
        [BattleCardType.Molotov] = new(
            6432,
            AudioType.ATTACK_MOLOTOV,
            AudioType.WALKING_MOLOTOV_IGOR,
            AudioType.SPAWN_MOLOTOV_IGOR
        ),
        [BattleCardType.Copper] = new(3892, AudioType.ATTACK_COPPER, AudioType.WALKING_COPPER, AudioType.SPAWN_COPPER),
        [BattleCardType.Bomber] = new(
            8037,
            AudioType.ATTACK_BOOM_BUNNY,
            AudioType.WALKING_BOOM_BUNNY,
            AudioType.SPAWN_BOOM_BUNNY
        ),
        [BattleCardType.Skinnies] = new(
            4906,
            AudioType.ATTACK_SKINNY_JOE,
            AudioType.WALKING_SKINNY_JOE,
            AudioType.SPAWN_SKINNY_JOE
        ),
        [BattleCardType.Slingshot] = new(
            5468,
            AudioType.ATTACK_SLINGSHOT,
            AudioType.WALKING_SLINGSHOT,
            AudioType.SPAWN_SLINGSHOT
        ),
        [BattleCardType.LocoMoto] = new(
            1407,
            AudioType.ATTACK_KNUCKLES_JACK,
            AudioType.WALKING_KNUCKLES_JACK,
            AudioType.SPAWN_KNUCKLES_JACK
        ),
        [BattleCardType.Trigger] = new(
            4476,
            AudioType.ATTACK_TRIGGER_CATORI,
            AudioType.WALKING_TRIGGER_CATORI,
            AudioType.SPAWN_TRIGGER
        ),
        [BattleCardType.Tramps] = new(5281, AudioType.ATTACK_TRAMPS, AudioType.WALKING_TRAMPS, AudioType.SPAWN_TRAMPS),
        [BattleCardType.Customer] = new(4906, AudioType.NONE, AudioType.WALKING_RAIDER, AudioType.SPAWN_RAIDER),
        [BattleCardType.VoltageWhite] = new(
            9010,
            AudioType.ATTACK_VOLTAGE_WHITE,
            AudioType.WALKING_VOLTAGE_WHITE,
            AudioType.SPAWN_VOLTAGE_WHITE
        ),
    };

    public static string GetName(this BattleCardType type)
    {
        if (!IsKnown(type))
            return "";
        return GetTroopRarity(type) == null
            ? type.ToString()
            : LocalizedTerms.GetByName("CARD_NAME_" + type.ToString().ToUpperInvariant()) ?? "";
    }

    public static string GetRarityName(this BattleCardType type) =>
        GetTroopRarity(type)?.GetRarityText() ?? (IsKnown(type) ? "Sıradan Kart" : "");

    public static AudioType GetFightAudioType(this BattleCardType type) => sLooks.GetValueOrDefault(type).Attack;

    public static AudioType GetWalkingAudioType(this BattleCardType type) => sLooks.GetValueOrDefault(type).Walk;

    public static AudioType GetSpawnAudioType(this BattleCardType type) => sLooks.GetValueOrDefault(type).Spawn;

    public static AudioType GetDestroyAudioType(this BattleCardType type) =>
        IsKnown(type) ? AudioType.DESTROY_HERO : AudioType.NONE;

    /// <summary>The id of the unit's sprite sheets, or 0 for a card without a unit.</summary>
    public static int GetBattleItemSpriteId(this BattleCardType type) => sLooks.GetValueOrDefault(type).UnitId;

    public static int GetUnitId(this BattleCardType type) => type.GetBattleItemSpriteId();

    public static string GetImagePath(this BattleCardType type) =>
        type.IsArenaCard() ? $"Textures/BattleCards/card_thumb_{(int)type}" : "";

    public static string GetUnFramedImagePath(this BattleCardType type) =>
        type.IsArenaCard() ? $"Image/Defence/BattleCards/card_thumb_unframed_{(int)type}" : "";

    public static string GetInfoImagePath(this BattleCardType type) =>
        $"Image/Defence/BattleCardsInfo/card_info_{(int)type}";

    public static bool IsSpriteFound(this BattleCardType type) =>
        (int)type is (>= 100 and <= 104) or 106 or 108 or 109 or 115;

    private static bool IsKnown(BattleCardType type) =>
        type is >= BattleCardType.FatDamon and <= BattleCardType.VoltageWhite;

    private static BattleCardRarity? GetTroopRarity(BattleCardType type) =>
        type switch
        {
            BattleCardType.FatDamon or BattleCardType.Bomber or BattleCardType.Slingshot or BattleCardType.Trigger =>
                BattleCardRarity.COMMON,
            BattleCardType.Copper or BattleCardType.Skinnies or BattleCardType.Tramps => BattleCardRarity.RARE,
            BattleCardType.Molotov or BattleCardType.LocoMoto or BattleCardType.VoltageWhite => BattleCardRarity.EPIC,
            _ => null,
        };

    private readonly record struct Look(int UnitId, AudioType Attack, AudioType Walk, AudioType Spawn);
}
