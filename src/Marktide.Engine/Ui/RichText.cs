/*
 * Turns text into a list of characters, each paired with the emphasis in force where it stands.
 * Parse walks the text once, and Apply derives the next emphasis from each tag that it recognises.
 */
namespace Marktide.Engine.Ui;

/// <summary>How a character differs from its label's style.</summary>
internal readonly record struct Emphasis(Color? Color, bool IsBold, bool Bounces);

/// <summary>Reads the tags &lt;b&gt;, &lt;color=#RRGGBB&gt; and &lt;bounce&gt;. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    public static List<(char Character, Emphasis Emphasis)> Parse(string text, bool readsTags)
    {
        var characters = new List<(char, Emphasis)>(text.Length);
        var emphasis = default(Emphasis);
        for (var i = 0; i < text.Length; i++)
        {
            var end = readsTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // A recognised tag moves i to its closing bracket and adds no character. Otherwise the
            // opening bracket is kept as text and the walk goes on right after it.
            if (end > 0 && Apply(text[(i + 1)..end], emphasis) is { } changed)
                (emphasis, i) = (changed, end);
            else if (text[i] != '\r')
                characters.Add((text[i], emphasis));
        }
        return characters;
    }

    /// <summary>
    /// Emphasis is not stacked: a closing colour tag returns to no colour, even inside another
    /// colour.
    /// </summary>
    private static Emphasis? Apply(string tag, Emphasis now) =>
        tag switch
        {
            "b" or "/b" => now with { IsBold = tag == "b" },
            "bounce" or "/bounce" => now with { Bounces = tag == "bounce" },
            "/color" => now with { Color = null },
            _ when tag.StartsWith("color=", StringComparison.Ordinal)
                    && Color.Parse(tag["color=".Length..]) is { } color => now with
            {
                Color = color,
            },
            _ => null,
        };
}
