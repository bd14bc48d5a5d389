using System.Text.RegularExpressions;

namespace Marktide.Client.Tests.Architecture;

/// <summary>
/// The client takes every colour from the game's palette, so that one colour has one home and a change of it shows
/// everywhere alike. A colour written out in the client is refused: a number given to <c>Rgb</c>, a colour built from
/// its channels, a hex text (also one handed to a parser) or a named colour of the drawing library. What stays allowed
/// is a palette entry, what the client mixes or fades from one, and the engine's neutrals: white (a picture drawn
/// untinted), black and clear.
/// </summary>
public partial class PaletteTests
{
    [Fact]
    public void The_client_writes_no_colour_of_its_own()
    {
        var written = Directory
            .EnumerateFiles(SourceReferences.Folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(path =>
                Literals(File.ReadAllText(path))
                    .Select(found => $"{Path.GetRelativePath(SourceReferences.Folder, path)}: {found}")
            )
            .ToList();

        Assert.True(written.Count == 0, "Colours written outside the palette:\n" + string.Join("\n", written));
    }

    [Theory]
    [InlineData("var c = Color.Rgb(0x2B2350);")]
    [InlineData("static readonly Color sHurt = Rgb(0xFF8A78).WithAlpha(0.5f);")]
    [InlineData("bar.SetFill(new Color(1, green, green, 1));")]
    [InlineData("Color red = new(1, 0, 0);")]
    [InlineData("var ink = new SKColor(0x2B, 0x23, 0x50, 40);")]
    [InlineData("using var paint = new SKPaint { Color = 0xFF2B2350 };")]
    [InlineData("var ink = (SKColor)0xFF2B2350;")]
    [InlineData("var label = new Label { Color = new(1, 0, 0) };")]
    [InlineData("const string GOOD = \"#A3EF4B\";")]
    [InlineData("var c = UIUtils.HexToColor(\"ffeecc\");")]
    [InlineData("var c = Color.Parse(\"#FFF\");")]
    [InlineData("paint.Color = SKColors.Red;")]
    [InlineData("var c = SKColor.FromHsl(10, 50, 50);")]
    public void A_colour_written_out_is_seen(string code) => Assert.NotEmpty(Literals(code));

    [Theory]
    [InlineData("label.Color = Theme.Ink.Mix(Theme.Danger, 0.3f);")]
    [InlineData("sprite.Color = Color.White.WithAlpha(0.4f); fill = Color.Clear;")]
    [InlineData("bubble.Color = UIUtils.HexToColor(Palette.OWN_BUBBLE);")]
    [InlineData("Color.Parse(hex.StartsWith('#') ? hex : \"#\" + hex)")]
    [InlineData("// drawn in Color.Rgb(0x2B2350) before\nvar c = Theme.Ink;")]
    [InlineData("var position = new Vector3(0, 126, 0); var id = \"123456\";")]
    public void What_comes_from_the_palette_passes(string code) => Assert.Empty(Literals(code));

    /// <summary>Each colour that the code writes out, comments aside.</summary>
    static IEnumerable<string> Literals(string code) =>
        Written().Matches(Comments().Replace(code, "")).Select(match => match.Value);

    [GeneratedRegex(
        """
            \bRgb\s*\(
            | \bnew\s+SKColor\w*\s*\(
            | \bnew\s+Color\s*\(
            | \b(SK)?Color\??\s+\w+\s*=\s*(new\s*\(|0x)
            | \bColor\s*=\s*(new\s*\(|0x)
            | \(SKColor\)\s*0x
            | "\#[0-9A-Fa-f]{3,8}"
            | \b((SK)?Color\.Parse|HexToColor)\s*\(\s*"
            | \bSKColors\.
            | \bFrom(Argb|Rgb|Hsl|Hsv)\s*\(
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Written();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comments();
}
