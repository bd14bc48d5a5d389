/*
 * Dresses a child with a throwing stance and hangs a kite on a string from the main hand.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Guests;

/// <summary>A girl with bunches, flying a kite.</summary>
internal sealed class KiteRunner() : Figure(Physique.Child, Stances.Throw, new(Tan, Teal, White, Red))
{
    protected override void Dress(Body body)
    {
        body.Hair(Leather).Eyes(scowl: -2).Grin();
        foreach (var side in body.Crown.BothSides())
            side.At(0.95f, 0.55f, -0.2f).Ball(0.38f, Leather);
        // Both the string's end and the kite's joint, so the two stay attached when it changes.
        var reach = new Vector3(0.25f, 1.3f, -0.3f);
        body.MainHand.Over(-0.3f).Limb(Vector3.Zero, reach, 0.005f, 0.005f, White);
        foreach (var (index, half) in body.MainHand.At(reach).Yaw(25).Roll(-15).BothSides().Index())
        {
            // Each half is two triangles meeting at y 0.1. Swapping the colours by index gives the
            // kite's quarters a chequered pattern.
            half.Plate(index == 0 ? Red : Gold, new(0, 0.45f), new(0.4f, 0.1f), new(0, 0.1f));
            half.Plate(index == 0 ? Gold : Red, new(0, -0.55f), new(0.4f, 0.1f), new(0, 0.1f));
        }
    }
}
