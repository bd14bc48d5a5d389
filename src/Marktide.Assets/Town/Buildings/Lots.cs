/*
 * Extends Sketch with the parts that several buildings share, to be called from the ground up. Lot
 * paves the square around the origin and Patch colours areas on it; ShopFront then dresses a
 * ground floor, Storeys stacks floors on that block and returns the top one for the caller to
 * roof, and Forecourt adds the props in front. Nothing is kept between calls: heights travel in
 * the Block values passed along.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Buildings;

/// <summary>What most buildings have in common: the paved lot, storeys, a shop front and a forecourt.</summary>
internal static class Lots
{
    public const float Storey = 1.35f;

    public static void Lot(this Sketch s, int cells, SKColor paving)
    {
        // The slab stops 0.04 short of its cells on each side. For 5 cells, half is 2.46, inner
        // 2.34, and 10 tiles a side come out 0.468 wide.
        var half = cells / 2f - 0.04f;
        s.Box(Block.Around(0, 0, half, 0, -0.09f), Stone, Chalk.Mix(paving, 0.4f));
        s.OnLevel(
            0,
            () =>
            {
                var (inner, count) = (half - 0.12f, cells * 2);
                var tile = 2 * inner / count;
                // This darker square goes down first and shows through the 0.024 gaps between
                // tiles as joints.
                s.Pen.Rect(-inner, -inner, 2 * inner, 2 * inner, paving.Shade(0.1f));
                for (var x = 0; x < count; x++)
                for (var z = 0; z < count; z++)
                    s.Pen.Rect(
                        x * tile - inner + 0.012f,
                        z * tile - inner + 0.012f,
                        tile - 0.024f,
                        tile - 0.024f,
                        paving.Light((x + z) % 2 * 0.25f)
                    );
            }
        );
    }

    public static void Patch(this Sketch s, Block area, SKColor color) =>
        s.OnLevel(0, () => s.Pen.Rect(area.X0, area.Z0, area.X1 - area.X0, area.Z1 - area.Z0, color, 0.015f, 0.12f));

    /// <summary>Stacks storeys on a block and answers the topmost.</summary>
    public static Block Storeys(this Sketch s, Block below, int count, SKColor wall, SKColor trim, Action<Facade> dress)
    {
        // A count of 0 returns the block it was given, so the roof then sits directly on the
        // ground floor.
        for (var i = 0; i < count; i++)
        {
            // The ledge juts out by 0.09 and the wall is drawn back by the same amount, which
            // keeps the footprint from drifting as storeys pile up.
            var ledge = below.Grown(0.09f).Above(0.14f);
            s.Box(ledge, trim);
            below = ledge.Grown(-0.09f).Above(Storey - 0.1f);
            s.Box(below, wall);
            s.Sides(below, dress);
        }
        return below;
    }

    /// <summary>A ground floor with display windows under awnings on the left and a door under a sign on the right.</summary>
    public static void ShopFront(this Sketch s, Block b, SKColor wall, SKColor brand, string name, bool bricks = false)
    {
        s.Box(b, wall);
        s.Sides(
            b,
            f =>
            {
                if (bricks)
                    f.Bricks();
                f.Band(0, 0.25f, brand.Shade(0.2f));
            }
        );
        s.Left(
            b,
            f =>
            {
                f.Glazing(0.25f, 0.35f, f.Width - 0.5f, 1, Chalk);
                // Translucent, so it must follow the glazing it darkens, below the awning.
                f.Panel(0, 0.85f, f.Width, 0.6f, Palette.Ink.WithAlpha(30), 0);
            }
        );
        s.Right(
            b,
            f =>
            {
                f.Door(f.Width / 2, brand);
                f.Window(f.Width / 2 - 1.15f, 0.5f, 0.5f, 0.65f, Chalk);
                f.Window(f.Width / 2 + 0.65f, 0.5f, 0.5f, 0.65f, Chalk);
                f.Sign(name, 1.36f, brand.Shade(0.1f), SKColors.White);
            }
        );
        s.Awning(new(b.X0, 1.8f, b.Z1 - 0.08f), new(b.X0, 1.8f, b.Z0 + 0.08f), brand);
    }

    /// <summary>The props along a lot's right edge, one more with almost every step.</summary>
    public static void Forecourt(this Sketch s, Growth g, int cells, SKColor brand)
    {
        // For 5 cells the edge is 2.12. Steps 5 and 7 swap a planter for a bench or a cypress,
        // while steps 1, 2, 4 and 8 bring in a new prop; the order runs from the far end of the
        // edge to the near one.
        var edge = cells / 2f - 0.38f;
        if (g.Step >= 7)
            s.Cypress(edge, -edge, 0.85f);
        else
            s.Planter(edge, -edge, g.Step >= 4 ? brand.Light(0.3f) : null);
        if (g.Step >= 4)
            s.FlowerBed(new(edge - 1.15f, -edge - 0.2f, edge - 0.35f, -edge + 0.15f, 0.16f), g.Step);
        if (g.Step >= 5)
            s.Bench(-edge + 1.1f, -edge);
        else if (g.Step >= 1)
            s.Planter(-edge + 1.2f, -edge);
        if (g.Step >= 8)
            s.Flag(new(-edge - 0.1f, 0, edge + 0.1f), 3.1f, brand);
        if (g.Step >= 2)
            s.Lamp(-edge - 0.05f, -edge - 0.05f, 1.5f);
    }
}
