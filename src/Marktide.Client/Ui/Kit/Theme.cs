using Marktide.Assets;

namespace Marktide.Client.Ui;

/// <summary>
/// Every text style and surface of the interface, in the colours of the game's palette. Sizes are canvas units, of
/// 1920 x 1080.
/// </summary>
public static class Theme
{
    public const float Outline = 4;
    public const float ButtonHeight = 84;

    public static readonly Color Ink = Palette.Ink.ToColor();
    public static readonly Color Cream = Palette.Cream.ToColor();
    public static readonly Color Frame = Palette.Frame.ToColor();
    public static readonly Color Go = Palette.Go.ToColor();
    public static readonly Color Danger = Palette.Danger.ToColor();
    public static readonly Color Accent = Palette.Accent.ToColor();
    public static readonly Color Info = Palette.Info.ToColor();
    public static readonly Color Quiet = Palette.Quiet.ToColor();
    public static readonly Color Magic = Palette.Magic.ToColor();
    public static readonly Color Sky = Palette.Sky.ToColor();
    public static readonly Color Sand = Palette.Sand.ToColor();
    public static readonly Color Muted = Palette.Muted.ToColor();
    public static readonly Color Trough = Palette.Trough.ToColor();

    // White and outlined: for frames, buttons, bars and the map.
    public static readonly TextStyle Banner = Outlined(72);
    public static readonly TextStyle Title = Outlined(48);
    public static readonly TextStyle Loud = Outlined(32);
    public static readonly TextStyle LoudSmall = Outlined(24);

    // Dark: for paper and tiles.
    public static readonly TextStyle Heading = new(38, FontWeight.Heavy, Ink);
    public static readonly TextStyle Strong = new(30, FontWeight.Heavy, Ink);
    public static readonly TextStyle Body = new(30, FontWeight.Regular, Ink);
    public static readonly TextStyle Note = new(23, FontWeight.Bold, Muted);
    public static readonly TextStyle Faint = new(30, FontWeight.Heavy, Palette.Faded.ToColor());
    public static readonly TextStyle Good = Strong with { Color = Go.Mix(Ink, 0.3f) };
    public static readonly TextStyle Bad = Strong with { Color = Danger.Mix(Ink, 0.12f) };

    /// <summary>Light and plain: running text on a dark surface.</summary>
    public static readonly TextStyle Light = new(30, FontWeight.Bold, Cream);

    /// <summary>A small note on a dark surface, light enough to read over the busy map behind the glass.</summary>
    public static readonly TextStyle LightNote = new(24, FontWeight.Bold, Cream);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Plate Backdrop = new(Ink.WithAlpha(0.6f));

    /// <summary>What nearly hides the screen behind a moment that has the stage to itself, such as a reward.</summary>
    public static readonly Plate Curtain = new(Ink.WithAlpha(0.9f));

    /// <summary>The frame of a dialog.</summary>
    public static readonly Plate Window = Inked(Frame, 40) with
    {
        Gloss = 0.17f,
        GlossHeight = 40,
        Drop = 14,
        DropColor = Ink.WithAlpha(0.35f),
    };

    public static readonly Plate Paper = Inked(Cream, 26);

    /// <summary>A white card on paper.</summary>
    public static readonly Plate Tile = new(Color.White, 22)
    {
        Outline = Sand,
        OutlineWidth = 3,
        Drop = 7,
        DropColor = Sand.WithAlpha(0.55f),
    };

    /// <summary>A tile that is chosen, or the player's own row.</summary>
    public static readonly Plate MarkedTile = Tile with { Fill = Accent.Mix(Color.White, 0.75f), Outline = Accent };

    /// <summary>An empty or locked place on paper.</summary>
    public static readonly Plate EmptyTile = Tile with { Fill = Palette.Parchment.ToColor() };

    /// <summary>A sunken area on paper or on a tile.</summary>
    public static readonly Plate Well = new(Sand.WithAlpha(0.3f), 18);

    /// <summary>The pale disc behind a picture.</summary>
    public static readonly Plate Halo = new(Palette.Glow.ToColor(), float.PositiveInfinity);

    /// <summary>The dark pill that a bar fills or that a figure stands on.</summary>
    public static readonly Plate Track = Inked(Trough, float.PositiveInfinity) with { OutlineWidth = 3 };

    /// <summary>A dark, see-through surface over the map.</summary>
    public static readonly Plate Glass = Inked(Ink.WithAlpha(0.78f), 28) with { OutlineWidth = 3 };

    /// <summary>A speech bubble or a floating label.</summary>
    public static readonly Plate Bubble = Inked(Color.White, 32);

    /// <summary>A white pill, coloured through its image's tint: the fill of a bar, a lamp, a badge.</summary>
    public static readonly Plate Pill = Inked(Color.White, float.PositiveInfinity) with
    {
        OutlineWidth = 3,
        Gloss = 0.35f,
    };

    public static readonly Plate Field = Inked(Color.White, 18) with { OutlineWidth = 3 };
    public static readonly Plate Rule = new(Sand.WithAlpha(0.7f), 2);
    public static readonly Plate Thumb = new(Ink.WithAlpha(0.3f), float.PositiveInfinity);
    public static readonly Plate Tab = Raised(Quiet);
    public static readonly Plate SelectedTab = Raised(Accent);

    /// <summary>The surface of a button: a darker lip below and a gloss strip above.</summary>
    public static Plate Raised(Color color) =>
        Inked(color, 22) with
        {
            Lip = 9,
            LipColor = color.Mix(Ink, 0.32f),
            Gloss = 0.28f,
        };

    /// <summary>A flat surface with the ink outline.</summary>
    public static Plate Inked(Color color, float radius = 22) =>
        new(color, radius) { Outline = Ink, OutlineWidth = Outline };

    private static TextStyle Outlined(float size) =>
        new(size, FontWeight.Heavy, Color.White, Ink, OutlineWidth: 0.125f);
}
