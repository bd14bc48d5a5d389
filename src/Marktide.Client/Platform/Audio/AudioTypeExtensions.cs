/*
 * Maps each sound to its clip file, volume and looping, and sorts sounds into groups for preparing
 * fights and for the music switch. GetAudioClip goes through GetClipPath to GetFileName, so a file
 * is named in one place only. A sound that a switch does not list gets its default: full volume or
 * an empty file name. IsFightSound also compares by enum order, so a member inserted between
 * ATTACK_COPPER and USED_ENERGY becomes a fight sound without a change here.
 */
using static Marktide.Client.AudioType;

namespace Marktide.Client;

public static class AudioTypeExtensions
{
    /// <summary>
    /// The trailing slash is needed, because GetClipPath joins folder and name by plain
    /// concatenation.
    /// </summary>
    private const string FOLDER = "Audio/";

    /// <summary>
    /// ATTACK_COPPER gives "Audio/attack_copper". A sound without a file name gives the bare folder
    /// "Audio/", not an empty path, so an empty result cannot serve as the test for a missing clip.
    /// </summary>
    public static string GetClipPath(this AudioType type) => FOLDER + type.GetFileName();

    /// <summary>
    /// NONE is answered with null before a path is built. Each other value is passed to
    /// Resources.Sound, even one that GetFileName does not list, and the result may be null for it
    /// too.
    /// </summary>
    public static AudioClip? GetAudioClip(this AudioType type) =>
        type == NONE ? null : Resources.Sound(type.GetClipPath());

    /// <summary>
    /// Looping is not the same as being music for the music switch: BATTLE_BG_MUSIC and
    /// BATTLE_SEARCHING_ROOM loop, but ObeysMusicSwitch is false for both.
    /// </summary>
    public static bool IsLoop(this AudioType type) =>
        type is BATTLE_BG_MUSIC or BG_MUSIC or BATTLE_SEARCHING_ROOM or SABOTAGE_BG_MUSIC;

    /// <summary>Whether only raids and battles play the sound, so that it is made when a fight is prepared.</summary>
    public static bool IsFightSound(this AudioType type) =>
        type
            is BATTLE_BG_MUSIC
                or BATTLE_START_SOUND
                or VICTORY_SOUND
                or DEFEAT_SOUND
                or MISSION_COMPLETED
                or (>= ATTACK_COPPER and <= USED_ENERGY);

    /// <summary>Only the map's music obeys the music switch. The battle's music counts as a sound.</summary>
    public static bool ObeysMusicSwitch(this AudioType type) => type is BG_MUSIC or SABOTAGE_BG_MUSIC;

    /// <summary>Whether the operating system plays the sound instead of the engine. None does.</summary>
    public static bool IsNative(this AudioType type) => false;

    /// <summary>
    /// The volume belongs to the type and not to the clip, because types can share a file.
    /// MONEY_SOUND and SELLING_SOUND both use "MoneySoundFx", at 1 and 0.3; VICTORY_SOUND and
    /// MISSION_COMPLETED both use "victory", at 1 and 0.7.
    /// </summary>
    public static float GetVolume(this AudioType type) =>
        type switch
        {
            BG_MUSIC => 0.6f,
            SELLING_SOUND or BUILDING_DRAG => 0.3f,
            MISSION_COMPLETED => 0.7f,
            _ => 1f,
        };

    /// <summary>
    /// These texts are asset names, not labels, so changing a spelling such as "Standart" needs the
    /// asset renamed with it. The last arm returns an empty text for NONE and for each type without
    /// an arm of its own, so the compiler does not point out a new sound that was left out here.
    /// </summary>
    public static string GetFileName(this AudioType type) =>
        type switch
        {
            BUTTON_CLICK => "StandartButtonClick",
            MONEY_SOUND or SELLING_SOUND => "MoneySoundFx",
            MONEY_SPEND_SOUND => "MoneySpendSoundFx",
            FINISHNOW_BUTTON_SOUND or UPGRADE_SOUND => "UpgradeSoundFx",
            BATTLE_BG_MUSIC => "battle_background_music",
            BATTLE_START_SOUND => "battle_start_intro",
            TRASH_SOUND => "TrashSoundFx",
            PRODUCTION_SOUND => "StandartProductSoundFx",
            GEM_GAIN_SOUND => "GemGainSoundSfx",
            GEM_SPEND_SOUND => "GemSpendSoundSfx",
            RESEARCH_SOUND => "ResearchSoundFx",
            BG_MUSIC => "MarktideBgMusic",
            VICTORY_SOUND or MISSION_COMPLETED => "victory",
            DEFEAT_SOUND => "defeat",
            BUILDING_CLICK => "BuildingClickSfx",
            COLLECT_CUSTOMER => "CollectCustomerSfx",
            BUILDING_DRAG => "BuildingDragSfx",
            BUILDING_DECORATION_SETUP => "building_decoration_setup_sfx",
            BUILDING_UNDERCONSTRUCTION => "building_underconstruction_sfx",
            EXP_GAIN => "ExpGainSfx",
            CARGO => "CargoSfx",
            MARKETING_NEWSPAPER => "MarketingNewspaperSfx",
            MARKETING_RADIO => "MarketingRadioSfx",
            MARKETING_INTERNET => "MarketingInternetSfx",
            TOKEN_SPENDING => "TokenSpendingSfx",
            TOKEN_GAIN => "TokenGainSfx",
            SAFE_OPEN => "SafeOpenSfx",
            CARD_COMMON => "CardCommonSfx",
            CARD_EPIC => "CardEpicSfx",
            CARD_LEGENDARY => "CardLegendarySfx",
            CARD_RARE => "CardRareSfx",
            BATTLE_SEARCHING_ROOM => "battle_searching_room",
            ATTACK_COPPER => "attack_copper",
            ATTACK_KNUCKLES_JACK => "attack_knuckles_jack",
            ATTACK_LENNIE => "attack_lennie",
            ATTACK_MOLOTOV => "attack_molotov",
            ATTACK_SKINNY_JOE => "attack_skinny_joe",
            ATTACK_SLINGSHOT => "attack_slingshot",
            ATTACK_TOWER => "attack_tower",
            ATTACK_TRIGGER_CATORI => "attack_trigger_catori",
            ATTACK_VOLTAGE_WHITE => "attack_voltage_white",
            ATTACK_TRAMPS => "attack_tramps",
            ATTACK_BOOM_BUNNY => "attack_boom_bunny",
            BULLET_DESTROY_BOMB => "bullet_destroy_bomb",
            BULLET_DESTROY_MOLOTOV => "bullet_destroy_molotov",
            DESTROY_TOWER => "destroy_tower",
            DESTROY_HERO => "destroy_hero_sfx",
            SPAWN_BOOM_BUNNY => "spawn_boom_bunny",
            SPAWN_TRIGGER => "spawn_trigger_catori",
            SPAWN_COPPER => "spawn_copper",
            SPAWN_MOLOTOV_IGOR => "spawn_molotov_igor",
            SPAWN_KNUCKLES_JACK => "spawn_knuckles_jack",
            SPAWN_LENNIE => "spawn_lennie",
            SPAWN_SKINNY_JOE => "spawn_skinny_joe",
            SPAWN_VOLTAGE_WHITE => "spawn_voltage_white",
            SPAWN_SLINGSHOT => "spawn_slingshot",
            SPAWN_TRAMPS => "spawn_tramps",
            SPAWN_RAIDER => "spawn_raider",
            WALKING_COPPER => "walking_copper",
            WALKING_BOOM_BUNNY => "walking_boom_bunny",
            WALKING_KNUCKLES_JACK => "walking_knuckles_jack",
            WALKING_MOLOTOV_IGOR => "walking_molotov_igor",
            WALKING_VOLTAGE_WHITE => "walking_voltage_white",
            WALKING_TRAMPS => "walking_tramps",
            WALKING_SLINGSHOT => "walking_slingshot",
            WALKING_SKINNY_JOE => "walking_skinny_joe",
            WALKING_LENNIE => "walking_lennie",
            WALKING_TRIGGER_CATORI => "walking_trigger_catori",
            WALKING_RAIDER => "walking_raider",
            SABOTAGE_BG_MUSIC => "sabotage_bg_music",
            SABOTAGE_CAMERA_DETECT_ENEMY => "sabotage_camera_detected_enemy",
            USED_ENERGY => "used_energy",
            _ => "",
        };
}
