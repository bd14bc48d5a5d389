/*
 * Lists the unit, art, backdrop and sounds of each card type except None, in the order of the
 * enum's numbers. Being listed does not make a card playable: CardKind.IsOffered also asks that
 * the type be an arena card and have rules in the configuration. Customer is listed but is no
 * arena card, so it is never offered. A new card type needs an entry here as well as its enum
 * member.
 */
namespace Marktide.Shared.Rules.Cards;

/// <summary>Every card kind that the game shows, each once; the configuration carries them as its card kinds.</summary>
public static class CardKinds
{
    /// <summary>
    /// Art and sound names are plain strings that the compiler cannot check, and they need not
    /// match the type: LocoMoto uses the unit and art Rider with the KNUCKLES_JACK sounds, and
    /// FatDamon and Trigger share SPAWN_TRIGGER. Kinds without a unit, the two spells among them,
    /// pair BattleItemSpriteId.None with CardSounds.Silent. Customer has a unit that walks and
    /// spawns with sound, so it spells out "NONE" for its attack alone. Each backdrop has six hex
    /// digits, which leaves the top byte of the uint zero.
    /// </summary>
    public static readonly IReadOnlyList<CardKind> Shipped =
    [
        new(
            BattleCardType.FatDamon,
            BattleItemSpriteId.FatDamon,
            "FatDamon",
            0xFFB52E,
            new("ATTACK_LENNIE", "WALKING_LENNIE", "SPAWN_TRIGGER")
        ),
        new(
            BattleCardType.Molotov,
            BattleItemSpriteId.Molotov,
            "Molotov",
            0xE0484F,
            new("ATTACK_MOLOTOV", "WALKING_MOLOTOV_IGOR", "SPAWN_MOLOTOV_IGOR")
        ),
        new(
            BattleCardType.Copper,
            BattleItemSpriteId.Copper,
            "Copper",
            0x58C4F5,
            new("ATTACK_COPPER", "WALKING_COPPER", "SPAWN_COPPER")
        ),
        new(
            BattleCardType.Bomber,
            BattleItemSpriteId.Bomber,
            "Bomber",
            0x3CCFB4,
            new("ATTACK_BOOM_BUNNY", "WALKING_BOOM_BUNNY", "SPAWN_BOOM_BUNNY")
        ),
        new(
            BattleCardType.Skinnies,
            BattleItemSpriteId.Skinnies,
            "Skinnies",
            0xA5D83C,
            new("ATTACK_SKINNY_JOE", "WALKING_SKINNY_JOE", "SPAWN_SKINNY_JOE")
        ),
        new(BattleCardType.Stone, BattleItemSpriteId.None, "Stone", 0x7BC65A, CardSounds.Silent),
        new(
            BattleCardType.Slingshot,
            BattleItemSpriteId.Slingshot,
            "Slingshot",
            0x5CC96B,
            new("ATTACK_SLINGSHOT", "WALKING_SLINGSHOT", "SPAWN_SLINGSHOT")
        ),
        new(BattleCardType.CaptainVlad, BattleItemSpriteId.None, "CaptainVlad", 0x35B5D8, CardSounds.Silent),
        new(
            BattleCardType.LocoMoto,
            BattleItemSpriteId.Rider,
            "Rider",
            0x9A63F0,
            new("ATTACK_KNUCKLES_JACK", "WALKING_KNUCKLES_JACK", "SPAWN_KNUCKLES_JACK")
        ),
        new(
            BattleCardType.Trigger,
            BattleItemSpriteId.Trigger,
            "Trigger",
            0xFF8A5B,
            new("ATTACK_TRIGGER_CATORI", "WALKING_TRIGGER_CATORI", "SPAWN_TRIGGER")
        ),
        new(
            BattleCardType.Tramps,
            BattleItemSpriteId.Tramps,
            "Tramps",
            0xF5CB45,
            new("ATTACK_TRAMPS", "WALKING_TRAMPS", "SPAWN_TRAMPS")
        ),
        new(BattleCardType.GangstaBombers, BattleItemSpriteId.None, "Gangster", 0xD9507E, CardSounds.Silent),
        new(BattleCardType.KiteRunners, BattleItemSpriteId.None, "KiteRunner", 0x7CC4FF, CardSounds.Silent),
        new(BattleCardType.HeavyRain, BattleItemSpriteId.None, "HeavyRain", 0x6C7FE8, CardSounds.Silent),
        new(BattleCardType.Flood, BattleItemSpriteId.None, "Flood", 0xFFC56B, CardSounds.Silent),
        // Its card names the Skinnies' sheets; a battle dresses its unit as the bad customer of its side.
        new(
            BattleCardType.Customer,
            BattleItemSpriteId.Skinnies,
            "BadCustomer",
            0xFF9A4D,
            new("NONE", "WALKING_RAIDER", "SPAWN_RAIDER")
        ),
        new(
            BattleCardType.VoltageWhite,
            BattleItemSpriteId.VoltageWhite,
            "VoltageWhite",
            0x4B55D6,
            new("ATTACK_VOLTAGE_WHITE", "WALKING_VOLTAGE_WHITE", "SPAWN_VOLTAGE_WHITE")
        ),
    ];
}
