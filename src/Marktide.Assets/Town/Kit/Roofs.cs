/*
 * Builds roofs on a block from boxes, faces and plain polygons, painted from back to front.
 * Callers draw the walls first, since eaves and overhangs paint over them. The flat and hipped
 * roofs answer a block and the gabled and vaulted ones a point, on which more can be stood. Hipped
 * and gabled slopes share one tiling step, which runs only on slopes that Face found turned to the
 * camera.
 */
namespace Marktide.Assets.Town.Kit;

/// <summary>Roofs for a block. Each answers where something may stand on it.</summary>
internal static class Roofs
{
    public static Block FlatRoof(this Sketch s, Block b, SKColor rim, SKColor deck)
    {
        s.Sides(b, f => f.Eave());
        var cornice = b.Grown(0.1f).Above(0.24f);
        s.Box(cornice, rim);
        var well = cornice.Grown(-0.2f);
        s.Polygon(deck.Shade(0.25f), Pen.Outline * 0.7f, well.Corners(well.Top));
        // The darker polygon underneath stays visible where this one stops 0.12 short of the high
        // x and z edges, and reads as the inside of the rim.
        var floor = well with { X1 = well.X1 - 0.12f, Z1 = well.Z1 - 0.12f };
        s.Polygon(deck, 0, floor.Corners(well.Top));
        s.OnLevel(
            well.Top,
            () =>
            {
                for (var x = floor.X0 + 0.4f; x < floor.X1; x += 0.4f)
                    s.Pen.Line(x, floor.Z0, x, floor.Z1, deck.Shade(0.08f), 0.025f);
            }
        );
        return well;
    }

    /// <summary>Slopes on all four sides: to a ridge or point, or with an inset to a mansard's flat top.</summary>
    public static Block HipRoof(this Sketch s, Block b, float rise, SKColor color, float inset = float.MaxValue)
    {
        s.Sides(b, f => f.Eave());
        var eaves = b.Grown(0.18f).Above(0.1f);
        s.Box(eaves, Hues.Chalk);
        // Capping at half the shorter side keeps the top from turning inside out. Eaves of 3 by 2
        // shrink by 1 at the default, to a ridge 1 long and 0 wide, and Face then drops the top
        // for having no area.
        var top = eaves.Grown(-Math.Min(inset, Math.Min(eaves.X1 - eaves.X0, eaves.Z1 - eaves.Z0) / 2)).Above(rise);
        s.Prism(eaves.Corners(eaves.Top), top.Corners(top.Top), color, s.Tiles);
        return top;
    }

    /// <summary>Two slopes, with the gable over the left wall.</summary>
    public static Vector3 GableRoof(this Sketch s, Block b, float rise, SKColor color, SKColor gable)
    {
        s.Right(b, f => f.Eave());
        var peak = b.Top + rise;
        s.Polygon(gable, Pen.Outline, new(b.X0, b.Top, b.Z0), new(b.X0, b.Top, b.Z1), new(b.X0, peak, b.Z));
        var eaves = b.Grown(0.14f, 0.2f);
        var (near, far) = (new Vector3(eaves.X0, peak + 0.1f, b.Z), new Vector3(eaves.X1, peak + 0.1f, b.Z));
        // The slope at high z lies behind, so it goes first. Its corners run along the eave and
        // back along the ridge, because Tiles takes the first edge as the low one.
        foreach (var z in new[] { eaves.Z1, eaves.Z0 })
        {
            Vector3[] slope = [new(eaves.X0, b.Top - 0.05f, z), new(eaves.X1, b.Top - 0.05f, z), far, near];
            if (s.Face(slope, b.Summit, color) is { } lit)
                s.Tiles(slope, lit);
            s.Rod(slope[0], near, Hues.Chalk, 0.08f);
        }
        s.Rod(near, far, color.Light(0.3f), 0.08f);
        return new(b.X, peak, b.Z);
    }

    /// <summary>A half barrel, with its arch over the left wall.</summary>
    public static Vector3 VaultRoof(this Sketch s, Block b, float rise, SKColor color, SKColor end)
    {
        const int Staves = 10;
        var arch = Enumerable
            .Range(0, Staves + 1)
            .Select(i => MathF.PI * i / Staves)
            .Select(a => new Vector3(
                b.X0,
                b.Top + rise * MathF.Sin(a),
                b.Z + ((b.Z1 - b.Z0) / 2 + 0.06f) * MathF.Cos(a)
            ))
            .ToArray();
        var length = new Vector3(b.X1 - b.X0, 0, 0);
        // The arch runs from high z over the crest to low z, so the staves go from back to front.
        // Stave 6 spans 108 to 126 degrees, just past the crest on the camera's side.
        for (var i = 0; i < Staves; i++)
            s.Face(
                [arch[i], arch[i] + length, arch[i + 1] + length, arch[i + 1]],
                b.Summit,
                i == 6 ? Hues.Glass : color
            );
        s.Polygon(end, Pen.Outline, arch);
        for (var i = 0; i < Staves; i++)
            s.Line(arch[i], arch[i + 1], color.Shade(0.3f), 0.13f);
        return b.Summit + new Vector3(0, rise, 0);
    }

    public static void SawtoothRoof(this Sketch s, Block b, int teeth, SKColor color, SKColor wall)
    {
        var pitch = (b.X1 - b.X0) / teeth;
        // High x is farther away, so the last tooth goes first and nearer ones cover it. Each
        // tooth is upright and glazed at its low x and slopes down to its high x.
        for (var i = teeth - 1; i >= 0; i--)
        {
            var tooth = b.Above(0.9f) with { X0 = b.X0 + i * pitch, X1 = b.X0 + (i + 1) * pitch };
            var (foot, crest) = (tooth.Corners(tooth.Bottom), tooth.Corners(tooth.Top));
            s.Polygon(wall.Shade(0.22f), Pen.Outline, foot[0], foot[1], crest[0]);
            s.Polygon(color, Pen.Outline, crest[0], foot[1], foot[2], crest[3]);
            s.Left(tooth, f => f.Glazing(0.05f, 0.05f, f.Width - 0.1f, 0.8f, Hues.Chalk, pitch: 0.5f));
            s.Rod(crest[0], crest[3], color, 0.08f);
        }
    }

    private static void Tiles(this Sketch s, Vector3[] slope, SKColor color)
    {
        var rows = Math.Max(2, (int)(Vector3.Distance(slope.Across(0.5f, 0), slope.Across(0.5f, 1)) / 0.3f));
        for (var row = 0f; row < rows; row++)
        {
            var (low, high) = (row / rows, (row + 1) / rows);
            // Counted for each row, as hipped slopes narrow upwards. A count of 0 skips the loop
            // and with it the division by count.
            var count = (int)(Vector3.Distance(slope.Across(0, low), slope.Across(1, low)) / 0.36f);
            for (var i = row % 2 / 2; i + 1 <= count; i++)
            {
                // Remainders scatter the tints without chance, so a redrawn roof looks the same.
                // In row 1, i = 1.5 gives 8 % 7 = 1, a light tile, and i = 0.5 gives 6, which
                // keeps the slope's colour.
                if ((int)(i * 2 + row * 5) % 7 is var kind and < 3)
                    s.Polygon(
                        kind == 0 ? color.Shade(0.1f) : color.Light(0.13f),
                        0,
                        slope.Part((i + 0.08f) / count, low + 0.015f, (i + 0.92f) / count, high - 0.015f)
                    );
            }
            if (row > 0)
                s.Line(slope.Across(0.01f, low), slope.Across(0.99f, low), color.Shade(0.22f), 0.022f);
        }
    }
}
