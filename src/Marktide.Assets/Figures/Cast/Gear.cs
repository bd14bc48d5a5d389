/*
 * Puts clothes on a body and builds props at a joint. The props take a bare Joint instead of a
 * Body, so they can be drawn in a hand or on their own. Those that burn also take a flicker, from
 * which Flame and Flash derive shape and size, so the caller drives the animation.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;

namespace Marktide.Assets.Figures.Cast;

/// <summary>Clothes and props that more than one character has, or that also fly as bullets.</summary>
internal static class Gear
{
    /// <summary>
    /// The belt starts 2 below the trousers' edge at -22, which hides the seam.
    /// </summary>
    public static Ball Belted(this Ball trunk, SKColor trousers, SKColor belt) =>
        trunk.Below(-22, trousers).Band(-24, -9, belt).Spot(0, -16, 13, 9, Dyes.Gold, inked: true);

    /// <summary>A hat with a brim all round. It returns the top of the hat.</summary>
    public static Joint BrimmedHat(this Body body, float brim, float height, float top, SKColor felt, SKColor band)
    {
        var seat = body.Crown.Pitch(-10).Roll(-6).At(0, 0.62f, 0).Over(0.3f);
        seat.Drum(0.07f, brim, brim, felt.Shade(0.2f), felt);
        seat.Over(0.02f).Drum(0.32f, 0.76f, 0.76f, band);
        // The crown starts at 0.3, just inside the 0.32 high band, so height must exceed 0.3. A
        // height of 0.8 leaves 0.5 of felt, narrowing from 0.76 to top.
        seat.At(0, 0.3f, 0).Over(0.04f).Drum(height - 0.3f, 0.76f, top, felt);
        return seat.At(0, height, 0).Over(0.06f);
    }

    public static void PeakedCap(this Body body, SKColor cloth, SKColor peak)
    {
        body.Head.Cap(180, 76, 70, cloth);
        body.Crown.At(0, 0.55f, 0.85f).Pitch(2).Ball(0.66f, 0.1f, 0.52f, peak);
    }

    public static void ShoppingBag(this Joint hand, SKColor paper)
    {
        hand.At(0.06f, -0.33f, 0).Box(0.24f, 0.44f, 0.46f, paper);
        hand.At(0.06f, -0.1f, 0.14f).Over(-0.15f).Pitch(20).Limb(0.2f, 0.07f, 0.07f, Palette.Go);
    }

    public static void Bomb(this Joint centre, float flicker)
    {
        centre.Ball(0.38f, Dyes.Coal).Spot(-20, 30, 14, 11, Dyes.Steel).Spot(160, 30, 14, 11, Dyes.Steel);
        centre.At(0, 0.34f, 0).Drum(0.12f, 0.12f, 0.12f, Dyes.Steel);
        centre.Limb(new(0, 0.46f, 0), new(0.08f, 0.64f, 0), 0.03f, 0.03f, Dyes.Wood);
        // The spark sits just past the fuse's end. Flicker 0 still shows it, at radius 0.22;
        // flicker 1 gives 0.27 and a turn of 20.
        centre.At(0.1f, 0.7f, 0).Flash(0.22f + 0.05f * flicker, 20 * flicker);
    }

    public static void FireBottle(this Joint centre, float flicker)
    {
        centre.At(0, -0.1f, 0).Limb(0.34f, 0.19f, 0.19f, Palette.Go);
        centre.At(0, 0.36f, 0).Drum(0.3f, 0.09f, 0.075f, Palette.Go);
        centre.At(0, 0.7f, 0).Ball(0.1f, Dyes.White);
        centre.At(0, 0.82f, 0).Flame(0.22f, flicker);
    }

    public static void Flame(this Joint at, float radius, float flicker)
    {
        foreach (var (size, color) in new[] { (1.15f, Dyes.Red), (0.9f, Dyes.Orange), (0.55f, Dyes.Gold) })
        {
            // Negative y points up here. For radius 0.22, flicker 1 and the red layer, the tip is
            // at about (0.15, -0.71); flicker 0 puts it straight above. The layers shrink, so each
            // leaves a rim of the one before.
            var tip = new Vector2(0.6f * flicker, -2.5f - 0.3f * flicker) * radius * size;
            at.Over(0.1f).Glow(Outlines.Hull([.. Outlines.Circle(Vector2.Zero, radius * size), tip]), color);
        }
    }

    /// <summary>The star of a spark, a shot or a blow; nothing at radius 0.</summary>
    public static void Flash(this Joint at, float radius, float turn = 10, SKColor? color = null)
    {
        if (radius <= 0)
            return;
        at.Over(0.3f).Glow(Outlines.Star(Vector2.Zero, 7, radius, radius * 0.5f, turn), color ?? Dyes.Orange);
        // The pale core keeps its colour whatever color is given, and shares the turn, so its
        // points line up with the outer star's.
        at.Over(0.3f).Glow(Outlines.Star(Vector2.Zero, 7, radius * 0.66f, radius * 0.33f, turn), Palette.Rgb(0xFFF7B8));
    }
}
