namespace Marktide.Assets;

/// <summary>
/// Reads the files under Terms/. A line holds a term's name, its Turkish text and its English text, parted by tabs.
/// "\n" in a text is a line break, and a line that starts with # is a comment.
/// </summary>
internal static class TermFiles
{
    public static Dictionary<string, IReadOnlyDictionary<string, string>> Read()
    {
        Dictionary<string, string> turkish = [];
        Dictionary<string, string> english = [];
        foreach (var (file, open) in EmbeddedFiles.Under("Terms"))
        {
            using var reader = new StreamReader(open());
            while (reader.ReadLine() is { } line)
            {
                if (line is "" or ['#', ..])
                    continue;
                if (line.Replace("\\n", "\n").Split('\t') is not [var name, var inTurkish, var inEnglish])
                    throw new InvalidDataException($"Terms/{file}: \"{line}\" does not have three columns.");
                turkish.Add(name, inTurkish);
                english.Add(name, inEnglish);
            }
        }
        return new() { ["Turkish"] = turkish, ["English"] = english };
    }
}
