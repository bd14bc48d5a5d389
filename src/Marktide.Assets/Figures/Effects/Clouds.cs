/*
 * Draws smoke as overlapping circles in flat colours. Ring lays out the circles on a slightly
 * flattened ring, with radii that repeat as 1, 0.86 and 0.72 of the given one, and Cloud paints
 * such a list, to which a caller may add a puff for the middle.
 */
using Marktide.Assets.Figures.Modelling;

namespace Marktide.Assets.Figures.Effects;

internal static class Clouds
{
    /// <summary>Round puffs that merge into one outlined, shaded cloud.</summary>
    public static void Cloud(
        this SKCanvas canvas,
        SKColor color,
        float inkWidth,
        params (Vector2 Centre, float Radius)[] puffs
    )
    {
        // The ink of all the puffs goes down before any colour, so the fills hide the lines inside
        // and leave one outline. Capping the ink at half the radius thins it on small puffs and
        // lets a puff of radius 0 vanish.
        foreach (var (centre, radius) in puffs)
            canvas.Fill(Outlines.Circle(centre, radius + MathF.Min(inkWidth, radius / 2)), Palette.Ink);
        foreach (var (centre, radius) in puffs)
        {
            canvas.Fill(Outlines.Circle(centre, radius), color.Shade(0.16f));
            // The light disc is shifted up and left by 0.136 of the radius; with its own 0.85 that
            // stays just inside the puff and leaves a shaded rim at the lower right.
            canvas.Fill(Outlines.Circle(centre - new Vector2(0.08f, 0.11f) * radius, radius * 0.85f), color);
        }
    }

    /// <summary>Puffs of uneven size round a point.</summary>
    public static (Vector2 Centre, float Radius)[] Ring(Vector2 centre, int count, float spread, float radius) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index =>
                    (
                        centre + Outlines.Heading(360f * index / count - 80) * new Vector2(1, 0.82f) * spread,
                        radius * (1 - index % 3 * 0.14f)
                    )
                ),
        ];
}
