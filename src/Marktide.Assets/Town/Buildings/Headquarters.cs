/*
 * Draws the headquarters straight from its level, without the Growth step that the other buildings
 * use. Draw lays the lot, patches and shadow, raises the hall, then hands the deck of its roof to
 * Tower, which stacks tiers on it. Porch and Garden follow because they stand closer to the
 * viewer. Paint goes down from far to near, towards low X and low Z, so moving a call can put a
 * distant part over a close one.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Buildings;

/// <summary>The headquarters: a town hall whose tower gains a storey with nearly every level.</summary>
internal static class Headquarters
{
    public static void Draw(Sketch s, int level)
    {
        var hall = new Block(-1.85f, -1.95f, 2.5f, 2.5f, 2.1f);
        var trim = level >= 10 ? Gold : Chalk;
        s.Lot(6, Paving);
        s.Patch(new(-2.85f, -0.25f, -1.85f, 0.8f, 0), Red);
        s.Patch(new(-1.9f, -2.8f, 2.78f, -2.1f, 0), Lawn);
        s.Shadow(hall with { Top = 6 });
        s.Box(hall, Plaster);
        s.Sides(
            hall,
            f =>
            {
                f.Bricks(0.26f);
                f.Band(0, 0.28f, Stone);
                f.Windows(0.55f, 0.9f, Chalk, arched: true, pitch: 0.86f);
            }
        );
        s.Left(hall, f => f.Door(f.Width / 2, Blue, 1, 1.4f));
        Tower(s, s.HipRoof(hall, 0.55f, Palette.Frame, 0.85f), level, trim);
        Porch(s, trim);
        Garden(s, level);
    }

    private static void Tower(Sketch s, Block deck, int level, SKColor trim)
    {
        // Integer division adds a storey at even levels only: level 1 gives 1, levels 2 and 3 give
        // 2, level 10 gives 6.
        var storeys = 1 + level / 2;
        var tier = deck.Grown(-0.1f);
        for (var storey = 0; storey < storeys; storey++)
        {
            // The tower steps in below its fourth and sixth storeys, so the first setback shows
            // from level 6 and the second from level 10. The deck of the roof, shrunk by 0.1,
            // becomes the base of the next tier.
            if (storey is 3 or 5)
                tier = s.FlatRoof(tier, trim, Palette.Frame).Grown(-0.1f);
            tier = tier.Above(0.92f);
            s.Box(tier, level >= 6 ? Blue.Light(0.25f) : Plaster);
            s.Sides(
                tier,
                f =>
                {
                    if (level >= 6)
                        f.Glazing(0.16f, 0.16f, f.Width - 0.32f, 0.62f, Chalk, pitch: 0.42f);
                    else
                        f.Windows(0.24f, 0.48f, Blue, pitch: 0.68f);
                }
            );
        }
        var belfry = s.FlatRoof(tier, Gold, Palette.Frame);
        belfry = Block.Around(belfry.X, belfry.Z, 0.6f, belfry.Top + 1.15f, belfry.Top);
        s.Box(belfry, Chalk);
        s.Sides(
            belfry,
            f =>
            {
                // The belfry is 1.2 wide, so 0.6 centres the clock on its face.
                f.Pen.Disc(0.6f, -0.5f, 0.42f, f.Lit(Gold), Pen.Outline);
                f.Pen.Disc(0.6f, -0.5f, 0.33f, f.Lit(Chalk));
                f.Pen.Curve("M.6 -.75V-.5L.78 -.42", Iron, 0.06f);
            }
        );
        var peak = s.HipRoof(belfry, 0.9f, level >= 8 ? Gold : Red).Summit;
        if (level >= 13)
            s.Totem(peak, Emblems.Star, 1.2f);
        else
            s.Flag(peak, 1.1f, level >= 8 ? Red : Blue);
    }

    private static void Porch(Sketch s, SKColor trim)
    {
        // A slab between heights 1.7 and 1.85. The columns must reach its underside: 0.15 of base
        // plus 1.55 of shaft makes 1.7.
        var porch = new Block(-2.5f, -0.75f, -1.85f, 1.3f, 1.85f, 1.7f);
        foreach (var z in new[] { 1.15f, -0.6f })
            s.Drum(s.Drum(new(-2.35f, 0, z), 0.19f, 0.15f, Stone), 0.13f, 1.55f, Chalk);
        s.Box(porch, trim);
        s.GableRoof(porch, 0.7f, Palette.Frame, Chalk);
        s.Left(porch.Above(1), f => f.Mark(Emblems.Star, f.Width / 2, 0.27f, 0.5f));
    }

    private static void Garden(Sketch s, int level)
    {
        if (level >= 9)
            s.Cypress(2.5f, -2.5f, 1);
        for (var i = 0; i < 4; i++)
            s.Bush(new(1.7f - i, 0, -2.45f), 0.32f, Leaf, level >= 3 ? Festive(i) : null);
        if (level >= 11)
            s.Flag(new(-2.65f, 0, 2.65f), 3.2f, Red);
        if (level >= 5)
        {
            s.Cypress(-2.45f, 2.05f, 0.75f);
            s.Cypress(-2.45f, -1.4f, 0.75f);
        }
        if (level >= 7)
            s.Fountain(-2.35f, -2.35f, 0.5f);
        else
            s.Lamp(-2.55f, -2.55f, 1.6f);
    }
}
