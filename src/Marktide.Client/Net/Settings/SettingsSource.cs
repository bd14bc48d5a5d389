using System.Text.Json;

namespace Marktide.Client;

/// <summary>
/// Addresses, keys and service identifiers. The environment variable MARKTIDE_NAME wins over the entry NAME of
/// settings.json in the data folder.
/// </summary>
public sealed class SettingsSource(IReadOnlyDictionary<string, string> entries, Func<string, string?> environment)
{
    public const string FILE_NAME = "settings.json";
    private const string ENVIRONMENT_PREFIX = "MARKTIDE_";

    public static SettingsSource Empty { get; } = new(new Dictionary<string, string>(), _ => null);

    /// <exception cref="InvalidDataException">The settings file is not a JSON object of texts.</exception>
    public static SettingsSource Load(string folder) =>
        new(ReadFile(Path.Combine(folder, FILE_NAME)), Environment.GetEnvironmentVariable);

    public string Get(string name, string fallback = "") =>
        environment(ENVIRONMENT_PREFIX + name) ?? entries.GetValueOrDefault(name) ?? fallback;

    private static Dictionary<string, string> ReadFile(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{path} must be a JSON object of texts: {e.Message}", e);
        }
    }
}
