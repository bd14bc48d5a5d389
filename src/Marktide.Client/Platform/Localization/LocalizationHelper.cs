/*
 * Loads the table from a text resource and fills parameters into its entries. LoadStrings must run
 * before GetString, because the shared instance starts with an empty table and an absent key
 * throws. Each load replaces the previous table.
 */
namespace Marktide.Client;

/// <summary>The legacy string table, with "KEY = text" lines and "%0$s" parameters. New texts are terms.</summary>
public sealed class LocalizationHelper
{
    private static LocalizationHelper? sInstance;

    private Dictionary<TextRes, string> mStrings = [];

    public static LocalizationHelper GetInstance() => sInstance ??= new LocalizationHelper();

    public string GetLanguageCode() => "tr";

    public string GetString(TextRes key, params object[] parameters)
    {
        if (key == TextRes.NULL)
            throw new ArgumentException("String is null");
        var text = mStrings[key];
        // Numbering starts at 0, so "%0$s" takes the first parameter.
        foreach (var (index, parameter) in parameters.Index())
            text = text.Replace($"%{index}$s", parameter.ToString());
        // An entry occupies a single line, so its line breaks are written as a backslash and an n.
        return text.Replace("\\n", "\n");
    }

    public void LoadStrings(string fileName)
    {
        mStrings = [];
        // A missing resource leaves the table empty without an error here.
        var content = Resources.Text("String/strings_" + fileName) ?? "";
        foreach (var line in content.Split('\n'))
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith("/*", StringComparison.Ordinal))
                continue;
            // Only the first " = " separates, so the text itself may contain another.
            var pair = line.Split(" = ", 2, StringSplitOptions.TrimEntries);
            if (pair.Length < 2 || !Enum.IsDefined(typeof(TextRes), pair[0]))
                throw new InvalidDataException($"String not found, file:{fileName}, key: {pair[0]}");
            // A key that is listed twice throws here.
            mStrings.Add(Enum.Parse<TextRes>(pair[0]), pair[1]);
        }
    }
}
