/*
 * Dresses an average body with wild hair, a pair of cells on the back and a rod that ends in a
 * glowing orb. The orb's ball, glow and flash share one joint at the top of the rod, so they
 * travel together with the grip.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Troops;

/// <summary>A wild-haired inventor with a battery on his back and a lightning rod.</summary>
internal sealed class VoltageWhite()
    : Figure(Physique.Average, Stances.Thrust, new(Fair, White, Violet, Coal) { Gloves = Gold })
{
    protected override void Dress(Body body)
    {
        body.Trunk.Cap(0, 22, 27, Violet).Line(Palette.Ink, 0.03f, new(0, -5), new(0, -25), new(0, -50));
        body.Hair(White).Goggles(Sky, Gold).Grin().Nose(0.14f);
        // Seven locks fan out over the top of the head and sway by 3 degrees at a wave of 1. The
        // three behind them, pitched back by 72 degrees, keep still.
        foreach (var fan in (float[])[-98, -66, -34, 0, 34, 66, 98])
            body.Crown.Pitch(-22)
                .Roll(fan + 3 * body.Pose.Wave(3))
                .At(0, 0.85f, 0)
                .Over(-0.12f)
                .Limb(0.8f, 0.36f, 0.05f, White);
        foreach (var fan in (float[])[-50, 0, 50])
            body.Crown.Pitch(-72).Roll(fan).At(0, 0.85f, 0).Limb(0.7f, 0.34f, 0.05f, White);
        foreach (var side in body.Chest.BothSides())
            side.At(0.19f, -0.25f, -0.48f).Drum(0.6f, 0.18f, 0.18f, Gold, Steel);

        // The rod runs from -0.6 to 1 along the grip, which leaves the orb of radius 0.24 at 1.17
        // resting on its tip.
        body.Grip.At(0, -0.6f, 0).Limb(1.6f, 0.05f, 0.05f, Slate);
        foreach (var height in (float[])[0.62f, 0.8f])
            body.Grip.At(0, height, 0).Over(0.1f).Drum(0.07f, 0.17f, 0.17f, Orange);
        var orb = body.Grip.At(0, 1.17f, 0);
        orb.Over(0.1f).Ball(0.24f, Sky).Spot(0, 20, 30, 30, White);
        // A star of six points looks the same every 60 degrees, so a turn of 120 over one Phase
        // closes the loop without a jump. Its inner radius of 0.27 keeps the notches outside the
        // ball.
        orb.Over(-0.1f)
            .Glow(
                Outlines.Star(Vector2.Zero, 6, 0.5f + 0.06f * body.Pose.Wave(3), 0.27f, 120 * body.Pose.Phase),
                Gold.Light(0.3f)
            );
        orb.Flash(0.85f * body.Pose.Impact, color: Sky);
    }
}
