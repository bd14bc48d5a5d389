/*
 * Dresses a child's body and ties a swaying balloon to the main hand.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Townsfolk;

/// <summary>A child with a balloon.</summary>
internal sealed class Kid() : Figure(Physique.Child, Stances.Throw, new(Tan, Orange, Denim, White))
{
    protected override void Dress(Body body)
    {
        body.Trunk.Band(0, 20, White).Below(-26, Denim);
        body.Hair(Leather).Eyes(scowl: -2).Smile().Ears().PeakedCap(Teal, White);
        // String and balloon share this one point, so they stay joined while the wave moves it
        // back and forth about z = -0.25 by 0.08 at a wave of 1.
        var balloon = new Vector3(0.3f, 1.7f, -0.25f + 0.08f * body.Pose.Wave());
        body.MainHand.Limb(Vector3.Zero, balloon, 0.005f, 0.005f, White);
        body.MainHand.At(balloon).Ball(0.36f, 0.43f, 0.36f, Red);
    }
}
