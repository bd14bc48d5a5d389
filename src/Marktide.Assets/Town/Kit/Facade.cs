/*
 * Decorates a flat wall with bricks, windows, doors, signs and the like, all in the wall's own
 * units. Most shapes go through Panel, which turns the upward v into the pen's downward y and dims
 * the colour by the wall's Dimness; code that calls the pen directly must do both itself. Larger
 * fittings are built from smaller ones, as Windows calls Window, which calls Pane. Later shapes
 * cover earlier ones, so frames come before glass, and glass before bars and sills.
 */
namespace Marktide.Assets.Town.Kit;

/// <summary>A wall to decorate. U runs right from its left edge and v up from its foot.</summary>
internal readonly record struct Facade(Pen Pen, float Width, float Height, float Dimness)
{
    public SKColor Lit(SKColor color) => color.Shade(Dimness);

    /// <summary>
    /// Rect wants the top edge, with y running down, hence -v - height: v 1 and height 0.5 fill y
    /// from -1.5 to -1.
    /// </summary>
    public void Panel(
        float u,
        float v,
        float width,
        float height,
        SKColor color,
        float edge = Pen.Outline * 0.7f,
        float radius = 0
    ) => Pen.Rect(u, -v - height, width, height, Lit(color), edge, radius);

    public void Band(float v, float height, SKColor color) => Panel(0, v, Width, height, color);

    /// <summary>The soft shade under a cornice or eave.</summary>
    public void Eave() => Panel(0, Height - 0.28f, Width, 0.28f, Palette.Ink.WithAlpha(38), 0);

    public void Bricks(float course = 0.2f)
    {
        // Odd rows start one course further right, which staggers the joints, and the bounds drop
        // bricks that would cross the top or right edge. The course must be above zero, or the
        // loops would not advance.
        for (var row = 0; (row + 1) * course < Height; row++)
        for (var (column, u) = (0, 0.05f + row % 2 * course); u + 1.7f * course < Width; column++, u += 2 * course)
        {
            // Among five neighbouring columns this picks one dark and one light brick. Row 0 gives
            // 0, 3, 1, 4, 2, so columns 0 and 2 are drawn.
            if ((row * 7 + column * 3) % 5 is var kind and < 2)
                Panel(
                    u,
                    row * course + 0.03f,
                    1.7f * course,
                    0.75f * course,
                    kind == 0 ? Palette.Ink.WithAlpha(30) : SKColors.White.WithAlpha(48),
                    0
                );
        }
    }

    public void Boards()
    {
        for (var u = 0.24f; u < Width - 0.05f; u += 0.24f)
            Panel(u, 0, 0.025f, Height, Palette.Ink.WithAlpha(42), 0);
    }

    public void Pane(float u, float v, float width, float height, SKColor glass)
    {
        Panel(u, v, width, height, glass, 0.015f);
        // Slanting the gleam by the shorter side keeps it within the pane, as it reaches only 0.9
        // of that length.
        var run = Math.Min(width, height);
        Pen.Shape(
            Pen.Polygon(
                new(u, -v),
                new(u + 0.3f * run, -v),
                new(u + 0.9f * run, -v - height),
                new(u + 0.6f * run, -v - height)
            ),
            SKColors.White.WithAlpha(85)
        );
        Panel(u, v + height - 0.1f, width, 0.1f, Palette.Ink.WithAlpha(50), 0);
    }

    public void Window(
        float u,
        float v,
        float width,
        float height,
        SKColor frame,
        bool arched = false,
        bool lit = false
    )
    {
        var glass = lit ? Hues.Glow : Hues.Glass;
        if (arched)
        {
            Pen.Disc(u + width / 2, -v - height + 0.08f, width / 2 + 0.06f, Lit(frame), 0.024f);
            Pen.Disc(u + width / 2, -v - height + 0.08f, width / 2, Lit(glass.Shade(0.12f)));
            // The frame's top now falls on the discs' centre, so the panels hide their lower
            // halves and leave the arch. With v 0 and height 1, the centre is at 0.92 and the
            // frame ends at 0.86 + 0.06.
            height -= 0.14f;
        }
        Panel(u - 0.06f, v - 0.06f, width + 0.12f, height + 0.12f, frame);
        Pane(u, v, width, height, glass);
        Panel(u + width / 2 - 0.02f, v, 0.04f, height, frame, 0);
        Panel(u - 0.11f, v - 0.13f, width + 0.22f, 0.09f, frame);
    }

    /// <summary>An evenly spread row of windows, a few of them lit.</summary>
    public void Windows(
        float v,
        float height,
        SKColor frame,
        bool arched = false,
        bool flowers = false,
        float pitch = 0.95f
    )
    {
        var count = Math.Max(1, (int)(Width / pitch));
        for (var i = 0; i < count; i++)
        {
            // Centres each window in an equal share of the wall; 0.25 * pitch is half a window's
            // width. Width 3 at pitch 0.95 gives three windows, centred at 0.5, 1.5 and 2.5.
            var u = Width * (i + 0.5f) / count - 0.25f * pitch;
            // Position and Dimness alone choose the lit windows, so redrawing gives the same
            // picture. Along a row, lit windows are seven apart.
            Window(u, v, 0.5f * pitch, height, frame, arched, (i * 3 + (int)(v * 3 + Dimness * 12)) % 7 == 3);
            if (flowers)
                FlowerBox(u - 0.06f, v - 0.2f, 0.5f * pitch + 0.12f);
        }
    }

    public void Glazing(
        float u,
        float v,
        float width,
        float height,
        SKColor frame,
        SKColor? glass = null,
        float pitch = 0.65f
    )
    {
        Panel(u - 0.05f, v - 0.05f, width + 0.1f, height + 0.1f, frame);
        // Rounds to the nearest count, then stretches the panes to fill: width 1.5 at pitch 0.65
        // gives two shares of 0.75. The 0.05 taken off each pane lets the frame show through as
        // bars.
        var count = Math.Max(1, (int)MathF.Round(width / pitch));
        for (var i = 0; i < count; i++)
            Pane(u + i * width / count + 0.025f, v, width / count - 0.05f, height, glass ?? Hues.Glass);
    }

    public void Door(float middle, SKColor color, float width = 0.7f, float height = 1.2f)
    {
        Panel(middle - width / 2 - 0.07f, 0, width + 0.14f, height + 0.08f, Hues.Chalk);
        Panel(middle - width / 2, 0, width, height, color);
        Glazing(middle - width / 2 + 0.08f, 0.42f, width - 0.16f, height - 0.55f, color, Hues.Glow, 0.3f);
    }

    public void Gate(float u, float width, float height, SKColor frame)
    {
        Panel(u - 0.1f, 0, width + 0.2f, height + 0.12f, frame);
        Panel(u, 0, width, height, Hues.Iron);
        // Slats are laid from the top down and stop above 0.35, leaving the dark opening below. A
        // height of 1.2 puts the lowest slat at 0.48.
        for (var v = height - 0.18f; v > 0.35f; v -= 0.18f)
            Panel(u, v, width, 0.18f, Hues.Steel.Light(0.3f), 0.012f);
    }

    public void Sign(string text, float v, SKColor board, SKColor letters, float height = 0.62f)
    {
        var width = Math.Min(Width - 0.1f, 0.62f * height * text.Length + 0.4f);
        Panel((Width - width) / 2, v, width, height, board, Pen.Outline, 0.1f);
        Pen.Text(text, Width / 2, -v - 0.2f * height, 0.82f * height, Lit(letters));
    }

    public void Mark(Emblem emblem, float u, float v, float size)
    {
        // A lambda in a struct cannot capture this, so the pen is copied to a local first.
        var pen = Pen;
        pen.At(u, -v, size / 100, () => emblem(pen));
    }

    private void FlowerBox(float u, float v, float width)
    {
        for (var i = 0; i < 4; i++)
        {
            Pen.Disc(u + width * (i + 0.5f) / 4, -v - 0.2f, 0.1f, Lit(Hues.Green));
            Pen.Disc(u + width * (i + 0.5f) / 4, -v - 0.25f, 0.055f, Lit(i % 2 == 0 ? Hues.Red : Hues.Chalk));
        }
        // Drawn last, so that the box hides the feet of the plants.
        Panel(u, v, width, 0.16f, Hues.Bark);
    }
}
