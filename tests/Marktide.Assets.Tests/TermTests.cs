/*
 * Walks the Turkish terms and requires of each a non-blank text in both languages with matching
 * placeholders.
 */
using System.Text.RegularExpressions;

namespace Marktide.Assets.Tests;

public partial class TermTests
{
    [Fact]
    public void EveryTermHasBothTextsWithTheSamePlaceholders()
    {
        var terms = new AssetCatalogue().Terms;

        Assert.NotEmpty(terms["Turkish"]);
        Assert.All(
            terms["Turkish"],
            turkish =>
            {
                var english = terms["English"][turkish.Key];
                Assert.False(string.IsNullOrWhiteSpace(turkish.Value) || string.IsNullOrWhiteSpace(english));
                Assert.Equal(Placeholders(turkish.Value), Placeholders(english));
            }
        );
    }

    /// <summary>
    /// Order and repeats are dropped, so a translation may rearrange or repeat them: "{1} of {0},
    /// {1}" gives {0} and {1}.
    /// </summary>
    private static string[] Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value).Distinct().Order()];

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}
