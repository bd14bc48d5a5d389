/*
 * Dresses a slim body with a flared skirt, a swinging ponytail and a bag in the main hand.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Townsfolk;

/// <summary>A young woman with a ponytail and her shopping.</summary>
internal sealed class Shopper() : Figure(Physique.Slim, Stances.Stroll, new(Fair, Pink, Fair, Red))
{
    protected override void Dress(Body body)
    {
        body.Chest.At(0, -0.55f, 0).Over(0.02f).Drum(0.42f, 0.52f, 0.33f, Violet, Pink);
        body.Hair(Gold).Eyes(scowl: -2).Smile();
        // A pitch of 180 would hang straight down; 205 lets the hair trail backward, and the wave
        // swings it 12 degrees about its root.
        body.Crown.At(0, 0.7f, -0.85f).Pitch(205 + 12 * body.Pose.Wave(2)).Limb(0.9f, 0.4f, 0.16f, Gold);
        body.MainHand.ShoppingBag(Orange);
    }
}
