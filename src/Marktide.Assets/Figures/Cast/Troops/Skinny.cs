/*
 * Dresses a lanky body with a striped vest, a crest of hair and a bat that follows the grip.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Troops;

/// <summary>A beanpole punk with a crest of hair and a bat.</summary>
internal sealed class Skinny() : Figure(Physique.Lanky, Stances.Swing, new(Fair, White, Coal, Red) { Sleeves = Fair })
{
    protected override void Dress(Body body)
    {
        body.Trunk.Band(-6, 10, Red).Band(26, 44, Red).Below(-26, Coal);
        body.Eyes(scowl: 6).Grin().Nose(0.13f).Ears();
        // Five tufts stand 28 degrees apart, from forehead to nape. Tilting before moving out by
        // 0.92 spreads them over the skull in an arc.
        foreach (var tilt in (float[])[34, 6, -22, -50, -78])
            body.Crown.Pitch(tilt).At(0, 0.92f, 0).Limb(0.75f, 0.27f, 0.04f, Violet);

        body.Grip.At(0, -0.18f, 0).Limb(1.2f, 0.05f, 0.15f, Wood);
        body.Grip.At(0, 1.1f, 0.1f).Flash(0.45f * body.Pose.Impact);
    }
}
