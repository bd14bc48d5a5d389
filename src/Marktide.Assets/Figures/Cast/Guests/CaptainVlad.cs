/*
 * Dresses a stocky figure with a swinging stance, whose build and colours go to the base class,
 * while Dress adds face, hat and sabre.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Guests;

/// <summary>A sea captain with an eye patch and a sabre.</summary>
internal sealed class CaptainVlad() : Figure(Physique.Stocky, Stances.Swing, new(Fair, Red, Coal, Coal))
{
    protected override void Dress(Body body)
    {
        body.Trunk.Cap(0, 20, 24, White).Belted(Coal, Leather);
        body.Hair(Coal).Eyes(scowl: 5).Beard(Coal).Nose(0.17f);
        // Must follow Eyes: the patch, 14 by 15, covers the white of 11.5 by 13.5 at the same
        // place, and the strap runs through it.
        body.Head.Line(Palette.Ink, 0.05f, new(-30, 38), new(0, 22), new(23, 4), new(60, -8))
            .Spot(23, 1, 14, 15, Palette.Ink);
        body.Crown.At(0, 0.95f, 0.1f)
            .Over(0.3f)
            .Ball(1.5f, 0.6f, 0.6f, Navy)
            .Below(-22, Gold)
            .Spot(0, 14, 10, 22, White);
        body.Grip.Plate(Steel, new(-0.07f, 0), new(0.09f, 0), new(0.2f, 0.9f), new(0, 1.3f), new(-0.06f, 0.8f));
        body.Grip.At(0, 0.14f, 0).Over(0.25f).Ball(0.24f, 0.07f, 0.2f, Gold);
    }
}
