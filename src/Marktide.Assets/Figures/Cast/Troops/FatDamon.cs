/*
 * Dresses a giant's body with braces, a stubbled jaw and a two-ended mallet. The mallet hangs on
 * the grip and so follows the swing, and its flash grows with the pose's impact.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Troops;

/// <summary>A giant in a vest and braces, with a fairground mallet.</summary>
internal sealed class FatDamon()
    : Figure(Physique.Giant, Stances.Swing, new(Tan, White, Denim, Leather) { Sleeves = Tan })
{
    protected override void Dress(Body body)
    {
        // Two braces run up the front at 32 degrees either side and two up the back at 30 degrees
        // either side of 180. Nine points from latitude -12 to 68 let the line bend with the
        // belly.
        foreach (var round in (float[])[-32, 32, 150, 210])
            body.Trunk.Line(Red, 0.15f, [.. Enumerable.Range(0, 9).Select(step => new Vector2(round, step * 10 - 12))]);
        body.Trunk.Belted(Denim, Leather);
        body.Head.Cap(0, -66, 50, Tan.Shade(0.22f));
        body.Eyes(scowl: 5).Grin().Nose(0.19f).Ears();
        body.Crown.At(0, 0.9f, 0.1f).Pitch(24).Over(0.1f).Limb(0.36f, 0.22f, 0.07f, Leather);

        body.Grip.At(0, -0.3f, 0).Limb(1.35f, 0.085f, 0.085f, Wood);
        // The quarter turn lays the joint's y axis along the mallet's head. The red part then
        // spans -0.36 to 0.36, the gold ends carry on to 0.56 either way, and the flash lies
        // beyond the front one at 0.75.
        var mallet = body.Grip.At(0, 1.25f, 0).Pitch(90).Over(0.1f);
        mallet.At(0, -0.36f, 0).Drum(0.72f, 0.38f, 0.38f, Red);
        foreach (var end in (float[])[-0.56f, 0.36f])
            mallet.At(0, end, 0).Drum(0.2f, 0.42f, 0.42f, Gold, Wood);
        mallet.At(0, 0.75f, 0).Flash(0.7f * body.Pose.Impact);
    }
}
