/*
 * Checks how the static Terms picks its language, looks up a term and turns text to upper case,
 * with a two-language table that the constructor loads afresh before each test.
 */
namespace Marktide.Engine.Tests.Content;

public class TermsTests
{
    public TermsTests() =>
        Terms.Use(
            new Dictionary<string, IReadOnlyDictionary<string, string>>
            {
                ["Turkish"] = new Dictionary<string, string> { ["INFO"] = "Bilgi" },
                ["English"] = new Dictionary<string, string> { ["INFO"] = "Info" },
            }
        );

    [Fact]
    public void ALanguageIsChosenByNameInAnyCaseAndAnUnknownOneIsIgnored()
    {
        var version = Terms.Version;
        Terms.Language = "german";
        // The unknown name leaves both language and version as they were; this relies on Terms.Use
        // leaving Turkish chosen. A real change raises the version by one.
        Assert.Equal(("Bilgi", version), (Terms.Get("INFO"), Terms.Version));

        Terms.Language = "english";
        Assert.Equal(("Info", version + 1), (Terms.Get("INFO"), Terms.Version));
    }

    [Fact]
    public void OnlyGetReportsAMissingTerm()
    {
        List<string> missing = [];
        Terms.Missing += missing.Add;
        var texts = (Terms.Find("OPTIONAL"), Terms.Get("NEEDED"));
        // Terms is static, so the handler must come off again; a second missing.Add on the same
        // list equals the first, so it is found and removed.
        Terms.Missing -= missing.Add;

        Assert.Equal((null, "NEEDED"), texts);
        Assert.Equal(["NEEDED"], missing);
    }

    /// <summary>
    /// Turkish pairs i with İ and ı with I, while English turns i into I.
    /// </summary>
    [Theory]
    [InlineData("Turkish", "çiğ ışık", "ÇİĞ IŞIK")]
    [InlineData("English", "shipping", "SHIPPING")]
    public void UpperCaseFollowsTheLanguage(string language, string text, string upper)
    {
        Terms.Language = language;
        Assert.Equal(upper, Terms.ToUpper(text));
    }
}
