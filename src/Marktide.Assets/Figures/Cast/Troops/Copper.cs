/*
 * Dresses an average body as a constable, with a truncheon in the main hand and a shield on the
 * other. The stance is the common swing with its OffSwing set to 0.3.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Troops;

/// <summary>A constable with a tall helmet, a truncheon and a round shield.</summary>
internal sealed class Copper()
    : Figure(Physique.Average, Stances.Swing with { OffSwing = 0.3f }, new(Fair, Denim, Navy, Coal) { Gloves = White })
{
    protected override void Dress(Body body)
    {
        body.Trunk.Spot(0, 8, 5, 5, Gold).Spot(0, 26, 5, 5, Gold).Belted(Navy, Coal);
        body.Hair(Leather).Eyes(scowl: 3).Frown().Moustache(Leather).Nose(0.16f);

        // The helmet's parts share this tilted joint, so they lean back together by 8 degrees.
        var helmet = body.Crown.Pitch(-8).At(0, 0.58f, 0).Over(0.3f);
        helmet.Drum(0.1f, 1.12f, 1, Navy.Shade(0.3f), Navy.Shade(0.15f));
        helmet.At(0, 0.55f, 0).Ball(0.84f, 0.92f, 0.84f, Navy).Mark(Gold, true, Outlines.Star(new(0, 8), 6, 25, 14));
        helmet.At(0, 1.5f, 0).Ball(0.2f, Steel);

        // The truncheon runs from -0.2 to 0.85 along the grip, and the flash sits just past its
        // tip at 1.
        body.Grip.At(0, -0.2f, 0).Limb(1.05f, 0.07f, 0.11f, Coal);
        body.Grip.At(0, 1, 0.1f).Flash(0.45f * body.Pose.Impact);
        // The shield is a ball flattened to 0.1, so its emblem is measured in degrees: the star's
        // points reach 36 and stay inside the navy cap of 52.
        body.OffHand.Yaw(35)
            .At(0, 0.14f, 0.2f)
            .Over(0.25f)
            .Ball(0.44f, 0.52f, 0.1f, Steel)
            .Cap(0, 0, 52, Navy)
            .Mark(Gold, false, Outlines.Star(Vector2.Zero, 5, 36, 16, 90));
    }
}
