using System.Globalization;
using System.Text;

namespace Marktide.Server.Accounts;

/// <summary>
/// What names and texts that other players see may hold, and when two names are the same to the eye. Look-alikes are
/// told by the confusable skeletons of the platform's Unicode library. Without that library a name is held to plain
/// Latin letters, digits and <c>_ . -</c>, among which only case, 0 and O, and 1, I and l are told apart by nothing.
/// </summary>
internal static class NameText
{
    private const int MostMarksOnALetter = 2;
    private const int BrailleBlank = 0x2800;

    /// <summary>
    /// Whether a text holds what shows as nothing or as something else: controls, format characters, separators other
    /// than a plain space (and line breaks where they are allowed), blanks, fillers, variation selectors and tags,
    /// characters not yet assigned or for private use, and combining marks that sit on no letter or pile up on one.
    /// </summary>
    public static bool HasHidden(string text, bool allowsLineBreaks = false)
    {
        var (marks, hasBase) = (0, false);
        // Decomposed, so that a letter written as one character counts the marks that it carries.
        foreach (var rune in text.Normalize(NormalizationForm.FormD).EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (
                category
                is UnicodeCategory.NonSpacingMark
                    or UnicodeCategory.SpacingCombiningMark
                    or UnicodeCategory.EnclosingMark
            )
            {
                if (!hasBase || ++marks > MostMarksOnALetter || Icu.IsDefaultIgnorable(rune.Value))
                    return true;
                continue;
            }
            (marks, hasBase) = (0, Rune.IsLetterOrDigit(rune));
            if (!(allowsLineBreaks && rune.Value == '\n') && IsInvisible(rune, category))
                return true;
        }
        return false;
    }

    /// <summary>The length of a text as it is shown, with every ligature and wide form written out.</summary>
    public static int ShownLength(string text) => text.Normalize(NormalizationForm.FormKC).Length;

    /// <summary>Whether a name is one that the comparison can judge: any script with the platform's library.</summary>
    public static bool IsComparable(string name) => Icu.IsAvailable || name.All(char.IsAscii);

    /// <summary>One way of writing each letter, without case: the form that the names that new players get are read in.</summary>
    public static string Folded(string name) => name.Normalize(NormalizationForm.FormKC).ToLowerInvariant();

    /// <summary>
    /// The forms in which names are compared; two names that share one look the same. Case is dropped before the
    /// skeleton and after it, since a capital may look like another small letter (I and l).
    /// </summary>
    public static IReadOnlyList<string> Keys(string name)
    {
        var text = name.Normalize(NormalizationForm.FormKC);
        if (!Icu.IsAvailable)
            return [Plain(text)];
        var lowerFirst = Icu.Skeleton(text.ToLowerInvariant());
        var lowerAfter = Icu.Skeleton(Icu.Skeleton(text).ToLowerInvariant());
        return lowerFirst == lowerAfter ? [lowerFirst] : [lowerFirst, lowerAfter];
    }

    public static bool AreSame(string first, string second) => Keys(first).Intersect(Keys(second)).Any();

    private static bool IsInvisible(Rune rune, UnicodeCategory category) =>
        category
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.OtherNotAssigned
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.Surrogate
        || (category == UnicodeCategory.SpaceSeparator && rune.Value != ' ')
        || rune.Value == BrailleBlank
        || Icu.IsDefaultIgnorable(rune.Value);

    private static string Plain(string text)
    {
        var builder = new StringBuilder(text.Length);
        foreach (var c in text.ToLowerInvariant())
            builder.Append(
                c switch
                {
                    '0' => 'o',
                    '1' or 'i' => 'l',
                    _ => c,
                }
            );
        return builder.ToString();
    }
}
