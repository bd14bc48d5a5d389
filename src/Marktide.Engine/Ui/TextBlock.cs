using SkiaSharp;

namespace Marktide.Engine.Ui;

/// <summary>A text's glyphs and their widths. Lengths are in ems, so one block serves every size that a label tries.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.24f;

    /// <summary>From the top of a line to its baseline, chosen so that capitals and digits look centred.</summary>
    private const float Ascent = 0.98f;
    private const float MeasuringSize = 100;

    private static readonly SKFont[] _fontsByWeight =
    [
        .. Enum.GetValues<FontWeight>()
            .Select(weight => new SKFont(Fonts.Face(weight))
            {
                Subpixel = true,
                LinearMetrics = true,
                BaselineSnap = false,
                Hinting = SKFontHinting.None,
            }),
    ];
    private static readonly Dictionary<(char, FontWeight), (ushort Glyph, float Width)> _metrics = [];
    private static readonly SKTextBlobBuilder _builder = new();

    private readonly List<(char Character, Emphasis Emphasis)> _characters;
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly FontWeight _weight;
    private bool? _bounces;

    public TextBlock(string text, FontWeight weight, bool readsTags) =>
        (_characters, _weight) = (RichText.Parse(text, readsTags), weight);

    public int Length => _characters.Count;

    /// <summary>Whether any of the text bounces, which moves it from frame to frame.</summary>
    public bool Bounces => _bounces ??= _characters.Exists(static entry => entry.Emphasis.Bounces);
    public string PlainText => string.Concat(_characters.Select(entry => entry.Character));

    /// <summary>Breaks the text into lines, at blanks where a line would be wider than the room, and returns its size.</summary>
    public Vector2 Break(float room)
    {
        _lines.Clear();
        float widest = 0,
            width = 0,
            widthAtBlank = 0;
        int start = 0,
            blank = -1;
        for (var i = 0; i <= Length; i++)
        {
            if (i == Length || _characters[i].Character == '\n')
            {
                EndLine(i, width);
                continue;
            }
            if (_characters[i].Character == ' ')
                (blank, widthAtBlank) = (i, width);
            width += Metric(i).Width;
            if (width > room + 1e-3f && blank > start && blank != i)
                i = EndLine(blank, widthAtBlank);
        }
        return new(widest, _lines.Count * LineHeight);

        int EndLine(int end, float lineWidth)
        {
            // A trailing blank would push a centred text to the left.
            for (var last = end - 1; last >= start && _characters[last].Character == ' '; last--)
                lineWidth -= Metric(last).Width;
            _lines.Add((start, end, lineWidth));
            (widest, start, width) = (Math.Max(widest, lineWidth), end + 1, 0);
            return end;
        }
    }

    /// <summary>The line that a character stands on, and where on it the character begins.</summary>
    public (int Line, float X) Locate(int index, float room, float alignment)
    {
        var row = _lines.Count - 1;
        while (row > 0 && _lines[row].Start > index)
            row--;
        var x = (room - _lines[row].Width) * alignment;
        for (var i = _lines[row].Start; i < Math.Min(index, Length); i++)
            x += Metric(i).Width;
        return (row, x);
    }

    /// <summary>Sets the lines of the last <see cref="Break"/>: one run for each stretch of like characters.</summary>
    public void Set(
        List<(SKTextBlob Blob, Emphasis Emphasis)> runs,
        float size,
        float room,
        float alignment,
        int visible
    )
    {
        foreach (var (row, line) in _lines.Index())
        {
            var pen = new SKPoint((room - line.Width * size) * alignment, (row * LineHeight + Ascent) * size);
            for (int from = line.Start, to, end = Math.Min(line.End, visible); from < end; from = to)
            {
                var emphasis = _characters[from].Emphasis;
                to = from + 1;
                while (to < end && _characters[to].Emphasis == emphasis && !emphasis.Bounces)
                    to++;
                var run = _builder.AllocatePositionedRun(Font(WeightOf(from), size), to - from);
                for (var i = from; i < to; i++)
                {
                    (run.Glyphs[i - from], run.Positions[i - from]) = (Metric(i).Glyph, pen);
                    pen.X += Metric(i).Width * size;
                }
                runs.Add((_builder.Build()!, emphasis));
            }
        }
    }

    private FontWeight WeightOf(int index) => _characters[index].Emphasis.IsBold ? FontWeight.Heavy : _weight;

    private (ushort Glyph, float Width) Metric(int index)
    {
        var key = (_characters[index].Character, Weight: WeightOf(index));
        if (_metrics.TryGetValue(key, out var metric))
            return metric;
        var font = Font(key.Weight, MeasuringSize);
        var glyph = font.GetGlyph(key.Character);
        return _metrics[key] = (glyph, font.MeasureText([glyph]) / MeasuringSize);
    }

    private static SKFont Font(FontWeight weight, float size)
    {
        _fontsByWeight[(int)weight].Size = size;
        return _fontsByWeight[(int)weight];
    }
}
