/*
 * Keeps the client's settings, identity and progress between runs behind typed getters and
 * setters. GetString, SetString and DeleteKey choose the store: a private file for the auth token
 * and player id, Preferences for other keys. Lists and dictionaries pass through GetJson and
 * SetJson as JSON text, while ints go straight to Preferences. A list or dictionary that is
 * returned is a separate copy, so a change to it lasts only once it is handed to the matching
 * setter.
 */
using System.Globalization;
using System.Text.Json;

namespace Marktide.Client;

/// <summary>Everything the client keeps between runs. Nothing is cached: each read parses anew.</summary>
public static class PreferenceHelper
{
    /// <summary>
    /// One hour, added to a maintenance's start to get its end.
    /// </summary>
    private const int MAINTENANCE_WINDOW_SECONDS = 3600;

    /// <summary>Values are stored under these names, so renaming one loses what players have stored.</summary>
    public enum Key
    {
        AUTH_TOKEN,
        PLAYER_ID,
        TUTORIAL_PAGES,
        ALL_TUTORIAL_COMPLETED,
        BATTLE_TUTORIAL_COMPLETED,
        MUSIC_ON,
        SOUND_ON,
        LANGUAGE,
        BATTLE_CURRENT_DECK,
        BUSINESS_PRODUCT,
        MAINTENANCE_START_TIME,
        MAINTENANCE_END_TIME,
        TUTORIAL_CHECKPOINT,
    }

    public static string? GetString(Key key)
    {
        var text = GetPrivateFile(key) is { } file ? file.Read() : Preferences.GetString(key.ToString());
        // An empty text and the text "null", which is how JSON writes a null value, both read as
        // absent. A caller who stores an empty string therefore gets null back.
        return text is "" or "null" ? null : text;
    }

    public static void SetString(Key key, string? text)
    {
        // Null removes the entry instead of storing something for it.
        if (text == null)
            DeleteKey(key);
        else if (GetPrivateFile(key) is { } file)
            file.Write(text);
        else
            Preferences.Set(key.ToString(), text);
    }

    public static void DeleteKey(Key key)
    {
        // Clears both stores, so a private key leaves nothing under its name in the common
        // preferences either.
        GetPrivateFile(key)?.Delete();
        Preferences.Delete(key.ToString());
    }

    public static int GetInt(Key key, int defaultValue) => Preferences.GetInt(key.ToString(), defaultValue);

    /// <summary>
    /// Does not pass through GetPrivateFile, so the keys kept in private files must be written with
    /// SetString.
    /// </summary>
    public static void SetInt(Key key, int value) => Preferences.Set(key.ToString(), value);

    /// <summary>
    /// Floats are stored as text in the invariant culture, so 0.5 reads back the same under a
    /// language that writes a decimal comma. A missing or unreadable value gives the default.
    /// </summary>
    public static float GetFloat(Key key, float defaultValue) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void SetFloat(Key key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static string? GetAuthToken() => GetString(Key.AUTH_TOKEN);

    public static void SetAuthToken(string? token) => SetString(Key.AUTH_TOKEN, token);

    public static string? GetPlayerId() => GetString(Key.PLAYER_ID);

    public static void SetPlayerId(string? id) => SetString(Key.PLAYER_ID, id);

    public static Dictionary<string, bool> GetTutorialPages() => GetJson<Dictionary<string, bool>>(Key.TUTORIAL_PAGES);

    public static void SetTutorialPages(Dictionary<string, bool> pages) => SetJson(Key.TUTORIAL_PAGES, pages);

    /// <summary>
    /// Copies the stored pages and sets one entry, so the other pages keep their state.
    /// </summary>
    public static void SetTutorialPage(string controllerName, bool isCompleted) =>
        SetTutorialPages(new(GetTutorialPages()) { [controllerName] = isCompleted });

    /// <summary>
    /// A page that was never stored counts as not completed.
    /// </summary>
    public static bool IsTutorialCompleted(string controllerName) =>
        GetTutorialPages().GetValueOrDefault(controllerName);

    /// <summary>Where the player's unfinished tutorial may go on from: the tutorial's index and its stage's name.</summary>
    public static (int tutorial, string stage)? GetTutorialCheckpoint(string playerId) =>
        GetJson<Dictionary<string, string>>(Key.TUTORIAL_CHECKPOINT) is { } stored
        && stored.GetValueOrDefault("player") == playerId
        && int.TryParse(stored.GetValueOrDefault("tutorial"), CultureInfo.InvariantCulture, out var tutorial)
        && stored.GetValueOrDefault("stage") is { } stage
            ? (tutorial, stage)
            : null;

    /// <summary>
    /// There is one checkpoint for all players, so a new one replaces the last. The player's id is
    /// stored with it, and GetTutorialCheckpoint gives null when asked for another id. The index is
    /// written as text because the dictionary holds strings.
    /// </summary>
    public static void SetTutorialCheckpoint(string playerId, int tutorial, string stage) =>
        SetJson(
            Key.TUTORIAL_CHECKPOINT,
            new Dictionary<string, string>
            {
                ["player"] = playerId,
                ["tutorial"] = tutorial.ToString(CultureInfo.InvariantCulture),
                ["stage"] = stage,
            }
        );

    public static bool IsBattleTutorialCompleted() => GetInt(Key.BATTLE_TUTORIAL_COMPLETED, 0) == 1;

    public static void SetBattleTutorialCompleted() => SetInt(Key.BATTLE_TUTORIAL_COMPLETED, 1);

    /// <summary>
    /// Defaults to 1, so music plays until it is switched off; sound works the same way.
    /// </summary>
    public static bool IsMusicEnabled() => GetInt(Key.MUSIC_ON, 1) == 1;

    public static void SetMusicEnabled(bool isEnabled) => SetInt(Key.MUSIC_ON, isEnabled ? 1 : 0);

    public static bool IsSoundEnabled() => GetInt(Key.SOUND_ON, 1) == 1;

    public static void SetSoundEnabled(bool isEnabled) => SetInt(Key.SOUND_ON, isEnabled ? 1 : 0);

    /// <summary>
    /// Turkish applies until a language is stored.
    /// </summary>
    public static Language GetAppLanguage() => (Language)GetInt(Key.LANGUAGE, (int)Language.Turkish);

    public static void SetAppLanguage(Language language) => SetInt(Key.LANGUAGE, (int)language);

    public static List<BattleCard> GetCurrentDeck() => GetJson<List<BattleCard>>(Key.BATTLE_CURRENT_DECK);

    public static void SetCurrentDeck(List<BattleCard> deck) => SetJson(Key.BATTLE_CURRENT_DECK, deck);

    public static void AddCardToCurrentDeck(BattleCard card)
    {
        var deck = GetCurrentDeck();
        // The deck holds one card per type. A card whose type is already there is not stored
        // again, so the stored one keeps its other values.
        if (deck.All(stored => stored.type != card.type))
            SetCurrentDeck([.. deck, card]);
    }

    public static void RemoveCardFromCurrentDeck(BattleCard card)
    {
        var deck = GetCurrentDeck();
        // The stored deck was parsed into new objects, so the caller's card is matched by type and
        // the found instance is removed. Nothing is written when no card matches.
        if (deck.Find(stored => stored.type == card.type) is { } found && deck.Remove(found))
            SetCurrentDeck(deck);
    }

    public static List<BusinessProduct> GetBusinessProducts() => GetJson<List<BusinessProduct>>(Key.BUSINESS_PRODUCT);

    public static List<BusinessProduct> GetBusinessProducts(int buildingId) =>
        GetBusinessProducts().FindAll(product => product.buildingId == buildingId);

    public static void SetBusinessProducts(List<BusinessProduct> products) => SetJson(Key.BUSINESS_PRODUCT, products);

    public static void AddBusinessProduct(BusinessProduct product)
    {
        var products = GetBusinessProducts();
        // Product and building together form the key: the same product may be stored for two
        // buildings, but a repeated pair leaves the first entry as it is.
        if (!products.Any(stored => stored.productId == product.productId && stored.buildingId == product.buildingId))
            SetBusinessProducts([.. products, product]);
    }

    public static int GetMaintenanceStartTime() => GetInt(Key.MAINTENANCE_START_TIME, 0);

    public static int GetMaintenanceEndTime() => GetInt(Key.MAINTENANCE_END_TIME, 0);

    public static void SetMaintenanceStartTime(int startTime)
    {
        SetInt(Key.MAINTENANCE_START_TIME, startTime);
        // A start of 0 means no maintenance and clears the end too; a start of 1000 gives an end
        // of 4600. Setting both here keeps the pair consistent.
        SetInt(Key.MAINTENANCE_END_TIME, startTime == 0 ? 0 : startTime + MAINTENANCE_WINDOW_SECONDS);
    }

    // Either of these values is enough to play as the player, so neither goes into the common preference file.
    private static PrivateFile? GetPrivateFile(Key key) =>
        key is Key.AUTH_TOKEN or Key.PLAYER_ID ? Device.GetPrivateFile(key.ToString()) : null;

    // A damaged value reads as absent, so that it cannot keep the game from starting.
    private static T GetJson<T>(Key key)
        where T : class, new()
    {
        try
        {
            // A missing entry gives a new empty object, as does JSON that parses to null, so
            // callers need no null check.
            return GetString(key) is { } json ? JSONUtils.DeserializeEntityFromJson<T>(json) ?? new T() : new T();
        }
        catch (JsonException)
        {
            // The damaged text stays stored until the key is next written or deleted.
            return new T();
        }
    }

    /// <summary>
    /// Replaces the key's whole value, so callers pass the complete list or dictionary and not just
    /// what changed.
    /// </summary>
    private static void SetJson(Key key, object value) => SetString(key, JSONUtils.SerializeEntityToJson(value));
}
