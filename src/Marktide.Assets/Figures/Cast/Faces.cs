/*
 * Adds hair, eyes, mouths and beards to a posed body. Each method returns the same body, so that a
 * character's Dress can chain them, and the order of the chain decides what covers what. Flat
 * features are placed on the Head by angles, solid ones on joints of the Crown. Eyes and mouths
 * also follow the Pose: they blink and shout.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;

namespace Marktide.Assets.Figures.Cast;

/// <summary>Features to put on a head, in the order in which they cover each other.</summary>
internal static class Faces
{
    private const float EyesApart = 23;

    private static readonly int[] _sides = [-1, 1];

    public static Body Hair(this Body body, SKColor color)
    {
        body.Head.Cap(180, 28, 112, color)
            .Spot(-32, 41, 30, 13, color)
            .Spot(16, 43, 36, 14, color)
            .Spot(48, 30, 13, 15, color);
        return body;
    }

    /// <param name="scowl">How steeply the brows fall toward the nose; below 0 they look kind or worried.</param>
    public static Body Eyes(this Body body, float scowl)
    {
        foreach (var side in _sides)
        {
            // Pupils sit 1.5 nearer the nose than the whites, but the glints are shifted by -2.5
            // on both sides, as from one light.
            var x = side * EyesApart;
            body.Head.Spot(side * 40, -19, 10, 6, Dyes.Red.Fade(0.22f));
            if (body.Pose.IsBlinking)
                body.Head.Line(Palette.Ink, 0.05f, new(x - 9, 0), new(x, -3), new(x + 9, 0));
            else
                body.Head.Spot(x, 1, 11.5f, 13.5f, Dyes.White, inked: true)
                    .Spot(x - side * 1.5f, 0, 7.5f, 10, Palette.Ink)
                    .Spot(x - side * 1.5f - 2.5f, 4, 2.6f, 3, Dyes.White);
            // A scowl of 5 puts the brow's inner end at 11.5, its middle at 17.5 and its outer end
            // at 21.5. A scowl of -2 gives 24, 23 and 20, with a thinner line. A scowl of 0 counts
            // as calm.
            var height = scowl > 0 ? 16.5f : 22;
            body.Head.Line(
                Palette.Ink,
                scowl > 0 ? 0.075f : 0.045f,
                new(x - side * 12, height - scowl),
                new(x, height + 1),
                new(x + side * 12, height + scowl)
            );
        }
        return body;
    }

    /// <summary>
    /// Stands in for Eyes: it draws no brows and ignores blinking. The strap goes first, so that
    /// the rims cover it.
    /// </summary>
    public static Body Goggles(this Body body, SKColor lens, SKColor rim)
    {
        body.Head.Band(-3, 11, Dyes.Coal);
        foreach (var x in _sides.Select(side => side * EyesApart))
            body.Head.Spot(x, 4, 20, 19, rim, inked: true)
                .Spot(x, 4, 13.5f, 13, lens, inked: true)
                .Spot(x - 4, 9, 4.5f, 4, Dyes.White);
        return body;
    }

    public static Body Nose(this Body body, float size, SKColor? color = null)
    {
        // The offset's length is about 1.00, which puts the nose on the surface of a head of
        // radius 1. Without a colour of its own it is the skin with a little red.
        body.Crown.At(0, -0.22f, 0.98f)
            .Over(0.05f)
            .Ball(size * 1.15f, size, size, color ?? body.Skin.Mix(Dyes.Red, 0.18f));
        return body;
    }

    public static Body Smile(this Body body) =>
        body.Mouth(head =>
            head.Line(Palette.Ink, 0.045f, new(-13, -24), new(-7, -29), new(0, -30.5f), new(7, -29), new(13, -24))
        );

    /// <summary>
    /// The corners lie at -35, below the middle at -29; Smile has them the other way round.
    /// </summary>
    public static Body Frown(this Body body) =>
        body.Mouth(head =>
            head.Line(Palette.Ink, 0.05f, new(-14, -35), new(-7, -30), new(0, -29), new(7, -30), new(14, -35))
        );

    public static Body Grin(this Body body) =>
        body.Mouth(head =>
            head.Mark(
                Dyes.White,
                true,
                new(-24, -23),
                new(0, -27),
                new(25, -21),
                new(19, -34),
                new(8, -39),
                new(-6, -39),
                new(-18, -34)
            )
        );

    public static Body Moustache(this Body body, SKColor color)
    {
        foreach (var side in body.Crown.BothSides())
            side.At(0.27f, -0.38f, 0.86f).Yaw(20).Roll(-16).Ball(0.33f, 0.15f, 0.14f, color);
        return body;
    }

    /// <summary>
    /// Includes a moustache in a lighter shade, so a bearded character needs no call to Moustache.
    /// </summary>
    public static Body Beard(this Body body, SKColor color)
    {
        body.Head.Cap(0, -68, 52, color);
        body.Crown.At(0, -0.86f, 0.55f).Over(0.1f).Ball(0.56f, 0.46f, 0.38f, color);
        return body.Moustache(color.Light(0.15f));
    }

    public static Body Ears(this Body body)
    {
        foreach (var side in body.Crown.BothSides())
            side.At(1.04f, -0.1f, 0).Over(-0.08f).Ball(0.16f, 0.22f, 0.16f, body.Skin);
        return body;
    }

    /// <summary>
    /// Smile, Frown and Grin pass their closed mouth here. While the pose shouts, it is not drawn,
    /// and all three show the same open mouth with tongue and teeth.
    /// </summary>
    private static Body Mouth(this Body body, Action<Ball> closed)
    {
        if (body.Pose.IsShouting)
            body.Head.Spot(0, -33, 16, 12, Dyes.Red.Shade(0.6f), inked: true)
                .Spot(0, -39, 10, 5, Dyes.Pink)
                .Spot(0, -24.5f, 10, 3, Dyes.White);
        else
            closed(body.Head);
        return body;
    }
}
