/*
 * Dresses a stocky body in a belted greatcoat and a fur hat with loose ear flaps. The burning
 * bottle stays in the grip until the pose says that it has been thrown.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Troops;

/// <summary>A red-bearded man in a fur hat and greatcoat, with a burning bottle.</summary>
internal sealed class Molotov() : Figure(Physique.Stocky, Stances.Throw, new(Fair, Teal.Shade(0.25f), Coal, Leather))
{
    protected override void Dress(Body body)
    {
        body.Trunk.Spot(0, 8, 5, 5, Gold, inked: true).Belted(Teal.Shade(0.25f), Leather);
        body.Hair(Orange).Eyes(scowl: 5).Beard(Orange).Nose(0.18f);

        var fur = Palette.Rgb(0xEBD9BC);
        body.Crown.At(0, 0.55f, -0.05f).Pitch(-6).Over(0.25f).Drum(0.62f, 1, 1.04f, fur, Leather);
        foreach (var side in body.Crown.BothSides())
            side.At(1.02f, 0.5f, -0.05f)
                .Roll(26 + 9 * body.Pose.Wave(2))
                .At(0, -0.5f, 0)
                .Ball(0.24f, 0.62f, 0.42f, fur);

        if (!body.Pose.HasThrown)
            body.Grip.At(0, 0.12f, 0.05f).FireBottle(body.Pose.Wave(3));
    }
}
