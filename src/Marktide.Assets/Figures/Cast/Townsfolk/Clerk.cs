/*
 * Dresses an average body as an office worker: shirt front, tie and trousers are markings on the
 * trunk, while the hair and the briefcase are solids hung on the crown and the main hand.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Townsfolk;

/// <summary>An office worker with a tie and a briefcase.</summary>
internal sealed class Clerk() : Figure(Physique.Average, Stances.Stroll, new(Brown, Sky, Denim, Coal))
{
    protected override void Dress(Body body)
    {
        // The white shirt front goes on before the tie, which would otherwise be covered by it.
        body.Trunk.Cap(0, 28, 30, White)
            .Mark(Red, false, new(0, 48), new(9, 10), new(0, -2), new(-9, 10))
            .Below(-28, Denim);
        body.Hair(Coal).Eyes(scowl: -2).Smile().Ears();
        body.Crown.At(0.1f, 0.8f, 0.35f).Ball(0.7f, 0.34f, 0.55f, Coal);
        body.MainHand.At(0.05f, -0.3f, 0).Box(0.16f, 0.42f, 0.6f, Leather);
    }
}
