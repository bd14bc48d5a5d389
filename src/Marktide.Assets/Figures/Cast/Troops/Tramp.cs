/*
 * Dresses an average body in patched clothes and a top hat with a loose lid, with a bundle on a
 * stick at the back and a frying pan in the grip. The wave moves the lid and the bundle, and the
 * impact sizes the flash at the pan.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Troops;

/// <summary>An old drifter in a battered top hat, with a bundle and a frying pan.</summary>
internal sealed class Tramp() : Figure(Physique.Average, Stances.Swing, new(Tan, Leather.Light(0.15f), Slate, Coal))
{
    protected override void Dress(Body body)
    {
        body.Trunk.Cap(0, 20, 24, Gold)
            .Spot(48, -14, 15, 13, Teal, inked: true)
            .Spot(200, 0, 17, 15, Orange, inked: true);
        body.Hair(Steel).Eyes(scowl: -3).Beard(Steel.Light(0.4f)).Nose(0.22f, Red.Light(0.25f));
        var lid = body.BrimmedHat(brim: 1.15f, height: 1.2f, top: 0.88f, Coal.Light(0.1f), Green);
        // The lid hinges on one edge: the joint goes out 0.85 to the rim, rolls there and comes
        // back 0.85. It stands open by 24 degrees, give or take 6 at a wave of 1.
        lid.At(0.85f, 0, 0)
            .Roll(-24 - 6 * body.Pose.Wave(2))
            .At(-0.85f, 0.04f, 0)
            .Drum(0.06f, 0.86f, 0.86f, Coal, Slate);

        body.Chest.Limb(new(0.3f, 0, -0.35f), new(0.85f, 1, -0.7f), 0.04f, 0.04f, Wood);
        var bundle = body.Chest.At(0.88f, 0.62f + 0.04f * body.Pose.Wave(2), -0.72f).Ball(0.34f, Red);
        // The ten dots go round in steps of 36 degrees and alternate between latitudes -15 and 40.
        for (var dot = 0; dot < 10; dot++)
            bundle.Spot(dot * 36, dot % 2 * 55 - 15, 11, 10, White);

        body.Grip.At(0, -0.1f, 0).Limb(0.5f, 0.06f, 0.05f, Wood);
        // The pan is a ball flattened to 0.12 and painted from the outside in, dark base, egg
        // white, yolk, because a later marking covers an earlier one.
        body.Grip.At(0, 0.75f, 0)
            .Ball(0.4f, 0.4f, 0.12f, Slate)
            .Cap(0, 0, 54, Coal)
            .Spot(0, 0, 32, 28, White)
            .Spot(3, 2, 13, 13, Gold);
        body.Grip.At(0, 1, 0.2f).Flash(0.45f * body.Pose.Impact);
    }
}
