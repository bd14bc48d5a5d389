using SkiaSharp;

namespace Marktide.Engine.Ui;

/// <summary>Shows a text. It asks for the room that the text needs, and shrinks the text when it gets less.</summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.45f;

    private readonly List<(SKTextBlob Blob, Emphasis Emphasis)> _runs = [];
    private string _text = "";
    private TextBlock? _block;
    private Vector2? _setFor;
    private Vector2 _setSize;
    private float _fontSize;

    public Label(TextStyle style) => Style = style;

    /// <summary>Setting it ends a binding to a <see cref="Term"/>. Null shows nothing.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            Term = null;
            Change(ref _text, value ?? "");
        }
    }

    /// <summary>The term whose text the label shows, in whichever language is current.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            ShowTerm();
        }
    }

    /// <summary>Setting it also sets the colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Change(ref field, value);
            Color = value.Color;
        }
    }

    /// <summary>When false, tags show as typed. For whatever a player wrote.</summary>
    public bool ReadsTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }
    public Align AlignX
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;
    public Align AlignY { get; set; } = Align.Center;

    /// <summary>Shows only so many characters, each where it stands in the whole text.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            _setFor = field == value ? _setFor : null;
            field = value;
        }
    } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Block.Length;

    public string PlainText => Block.PlainText;

    /// <summary>Whether the text does not fit its box even at the smallest size.</summary>
    public bool Overflows
    {
        get
        {
            var room = Node.Box.Size - Node.Box.Padding.Size;
            Set(room);
            return _text != "" && !Fits(_setSize, _fontSize, room);
        }
    }

    /// <summary>The character before which a text field's caret blinks.</summary>
    internal int? Caret { get; set; }

    private TextBlock Block => _block ??= new TextBlock(_text, Style.Weight, ReadsTags);

    protected override void OnActivated()
    {
        Terms.LanguageChanged += ShowTerm;
        ShowTerm();
    }

    protected override void OnDeactivated() => Terms.LanguageChanged -= ShowTerm;

    protected override void OnDisposed() => ClearRuns();

    protected internal override Vector2 Measure(float room) => Break(Style.Size, room);

    protected internal override void Paint(Painter painter, SKRect area, Color fade)
    {
        area = Layout.Inset(area, Node.Box.Padding);
        Set(new(area.Width, area.Height));
        var top = area.Top + (area.Height - _setSize.Y) * Layout.Share(AlignY);

        if (Style.OutlineWidth > 0)
        {
            var reach = Style.OutlineWidth * _fontSize;
            var ink = painter.Stroke(Style.Outline.WithAlpha(Style.Outline.A * Alpha) * fade, 2 * reach);
            // Dropped a little, the outline doubles as a shadow.
            for (var i = 0; i < _runs.Count; i++)
                painter.Canvas.DrawText(_runs[i].Blob, area.Left, top + Lift(i) + reach * 0.3f, ink);
        }
        for (var i = 0; i < _runs.Count; i++)
        {
            var color = (_runs[i].Emphasis.Color?.WithAlpha(Alpha) ?? Color) * fade;
            painter.Canvas.DrawText(
                _runs[i].Blob,
                area.Left,
                top + Lift(i),
                painter.Fill(IsGrey ? color.ToGrey() : color)
            );
        }
        if (Caret is { } caret && GameClock.Time % 1 < 0.6)
            PaintCaret(painter, area, top, caret);
    }

    internal override bool NoteLook(PaintedLook look)
    {
        if (Caret is not null || Block.Bounces)
            return false;
        look.Add(_text);
        look.Add(Style);
        look.Add(ReadsTags);
        look.Add(Wraps);
        look.Add((int)AlignX);
        look.Add((int)AlignY);
        look.Add(VisibleCharacters);
        return true;
    }

    private void PaintCaret(Painter painter, SKRect area, float top, int caret)
    {
        var (line, x) = Block.Locate(caret, area.Width / _fontSize, Layout.Share(AlignX));
        var height = TextBlock.LineHeight * _fontSize;
        painter.Canvas.DrawRect(
            area.Left + x * _fontSize,
            top + line * height,
            _fontSize / 12,
            height,
            painter.Fill(Color)
        );
    }

    private float Lift(int run) =>
        _runs[run].Emphasis.Bounces
            ? -0.2f * _fontSize * (float)Math.Max(0, Math.Sin(GameClock.Time * 7 - run * 0.5))
            : 0;

    private Vector2 Break(float size, float room) => Block.Break(Wraps ? room / size : float.PositiveInfinity) * size;

    /// <summary>A line's own leading may stick out of the box.</summary>
    private static bool Fits(Vector2 needed, float size, Vector2 room) =>
        needed.X <= room.X + 0.5f && needed.Y - size * 0.25f <= room.Y;

    private void Set(Vector2 room)
    {
        if (_setFor is { } before && Vector2.DistanceSquared(before, room) < 0.01f)
            return;
        _setFor = room;
        FrameCounters.CountTextSet();
        _fontSize = Style.Size;
        while (!Fits(_setSize = Break(_fontSize, room.X), _fontSize, room) && _fontSize > Style.Size * SmallestShare)
            _fontSize *= 0.95f;
        ClearRuns();
        Block.Set(_runs, _fontSize, room.X, Layout.Share(AlignX), VisibleCharacters);
    }

    private void ClearRuns()
    {
        _runs.ForEach(static run => run.Blob.Dispose());
        _runs.Clear();
    }

    private void ShowTerm()
    {
        if (Term is not null)
            Change(ref _text, Terms.Get(Term));
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, _block, _setFor) = (value, null, null);
        if (Node?.Box is { Width: null } or { Height: null })
            Node.Box.Invalidate();
    }
}
