using System.Globalization;
using System.Text;

namespace Marktide.Server.Accounts;

/// <summary>What names and texts that other players see may hold, and when two names are the same to the eye.</summary>
internal static class NameText
{
    // Letters of other scripts that look like Latin ones; a name that differs from another only by them copies it.
    private static readonly Dictionary<char, char> LookAlikes = new()
    {
        ['а'] = 'a',
        ['в'] = 'b',
        ['с'] = 'c',
        ['ԁ'] = 'd',
        ['е'] = 'e',
        ['ё'] = 'e',
        ['һ'] = 'h',
        ['н'] = 'h',
        ['і'] = 'i',
        ['ї'] = 'i',
        ['ј'] = 'j',
        ['к'] = 'k',
        ['ӏ'] = 'l',
        ['м'] = 'm',
        ['п'] = 'n',
        ['о'] = 'o',
        ['р'] = 'p',
        ['ԛ'] = 'q',
        ['г'] = 'r',
        ['ѕ'] = 's',
        ['т'] = 't',
        ['и'] = 'u',
        ['ѵ'] = 'v',
        ['ԝ'] = 'w',
        ['х'] = 'x',
        ['у'] = 'y',
        ['α'] = 'a',
        ['β'] = 'b',
        ['ϲ'] = 'c',
        ['ε'] = 'e',
        ['η'] = 'n',
        ['ι'] = 'i',
        ['κ'] = 'k',
        ['ν'] = 'v',
        ['ο'] = 'o',
        ['ρ'] = 'p',
        ['τ'] = 't',
        ['υ'] = 'u',
        ['χ'] = 'x',
        ['γ'] = 'y',
        ['ı'] = 'i',
        ['ɑ'] = 'a',
        ['ɡ'] = 'g',
        ['ɩ'] = 'i',
        ['ɪ'] = 'i',
        ['ʏ'] = 'y',
    };

    /// <summary>Control characters, invisible ones and those that turn the direction of the text.</summary>
    public static bool HasHidden(string text, bool allowsLineBreaks = false) =>
        text.Any(c =>
            !(allowsLineBreaks && c == '\n')
            && (
                char.IsControl(c)
                || char.GetUnicodeCategory(c)
                    is UnicodeCategory.Format
                        or UnicodeCategory.LineSeparator
                        or UnicodeCategory.ParagraphSeparator
                        or UnicodeCategory.OtherNotAssigned
            )
        );

    /// <summary>The form in which names are compared: one way of writing each letter, no case, no look-alikes.</summary>
    public static string Folded(string name)
    {
        var lower = name.Normalize(NormalizationForm.FormKC).ToLowerInvariant();
        var builder = new StringBuilder(lower.Length);
        foreach (var c in lower)
            builder.Append(LookAlikes.GetValueOrDefault(c, c));
        return builder.ToString().Normalize(NormalizationForm.FormKC);
    }

    public static bool AreSame(string first, string second) =>
        string.Equals(Folded(first), Folded(second), StringComparison.Ordinal);
}
