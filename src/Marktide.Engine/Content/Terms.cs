using Tables = System.Collections.Generic.IReadOnlyDictionary<
    string,
    System.Collections.Generic.IReadOnlyDictionary<string, string>
>;

namespace Marktide.Engine.Content;

/// <summary>The translated texts and the current language. Language names are matched in any case.</summary>
public static class Terms
{
    private static Tables _tables = new Dictionary<string, IReadOnlyDictionary<string, string>>();
    private static string _language = "";

    /// <summary>Raised with the name of a term that <see cref="Get"/> did not find.</summary>
    public static event Action<string>? Missing;

    public static event Action? LanguageChanged;

    /// <summary>Rises whenever the texts change, so that a label can tell that its own is stale.</summary>
    public static int Version { get; private set; }

    /// <summary>The current language. Naming one that has no table changes nothing.</summary>
    public static string Language
    {
        get => _language;
        set
        {
            if (TableName(value) is not { } name || name == _language)
                return;
            _language = name;
            Version++;
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>Takes a table of texts for each language, and starts in the first language.</summary>
    public static void Use(Tables tables)
    {
        _tables = tables;
        _language = tables.Keys.FirstOrDefault("");
        Version++;
    }

    public static bool HasLanguage(string name) => TableName(name) != null;

    public static string? Find(string term) => _tables.GetValueOrDefault(_language)?.GetValueOrDefault(term);

    /// <summary>A term's text. A missing term is reported and stands in for its own text.</summary>
    public static string Get(string term)
    {
        if (Find(term) is { } text)
            return text;
        Missing?.Invoke(term);
        return term;
    }

    /// <summary>Upper case in the current language, whatever culture data the machine has.</summary>
    public static string ToUpper(string text) =>
        (_language == "Turkish" ? text.Replace('i', 'İ') : text).Replace('ı', 'I').ToUpperInvariant();

    private static string? TableName(string language) =>
        _tables.Keys.FirstOrDefault(name => name.Equals(language, StringComparison.OrdinalIgnoreCase));
}
