/*
 * Holds settings as strings in memory and writes them as one JSON file. Open must come first for
 * anything to reach the disk; Set and Delete then only mark a change, and Save writes when there
 * is one.
 */
using System.Globalization;
using System.Text.Json;

namespace Marktide.Engine.Storage;

/// <summary>A key-value store, written to its file at the end of each frame that changed it.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string> _values = [];
    private static string? _path;
    private static bool _isChanged;

    /// <summary>Reads the store of a folder; with none, the values last for the run. An unreadable file is set aside.</summary>
    public static void Open(string? folder)
    {
        (_values, _isChanged) = ([], false);
        _path = folder is null ? null : Path.Combine(folder, FileName);
        // Also covers a null folder, since File.Exists returns false for null.
        if (!File.Exists(_path))
            return;
        try
        {
            // A file holding just the JSON word null deserializes to null, and is treated as
            // unreadable too.
            _values =
                JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(_path))
                ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // The random suffix keeps the move from colliding with a file set aside earlier.
            var aside = $"{_path}.unreadable-{Guid.NewGuid():N}";
            File.Move(_path, aside);
            Log.Info($"The preferences could not be read and were set aside as {aside}.");
        }
    }

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no whole number, such as "1.5", gives the fallback, as a missing key does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value)
    {
        // Compared before storing, so setting an equal value causes no write.
        _isChanged |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => _isChanged |= _values.Remove(key);

    public static void Save()
    {
        if (!_isChanged || _path is null)
            return;
        // Cleared before writing, so a failed write is logged once and not tried again until
        // another change.
        _isChanged = false;
        Log.Guard(_path, static path => AtomicFile.Write(path, JsonSerializer.Serialize(_values)));
    }
}
