/*
 * Dresses a slim body with a neckerchief, two swinging plaits, a wide hat and a pair of pistols.
 * The same loop builds both pistols, one on the grip and one on a joint that Wield makes from the
 * off hand, so they look alike and flash together.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Troops;

/// <summary>A gunslinger with plaits, a very wide hat and two pistols.</summary>
internal sealed class Trigger()
    : Figure(Physique.Slim, Stances.Shoot, new(Tan, Teal, Denim, Leather) { Sleeves = White })
{
    protected override void Dress(Body body)
    {
        body.Trunk.Belted(Denim, Leather).Mark(Red, true, new(-50, 50), new(0, 60), new(50, 50), new(0, 6));
        body.Hair(Coal).Eyes(scowl: 3).Smile().Nose(0.08f);
        foreach (var side in body.Crown.BothSides())
        {
            // At 180 degrees the plait would hang straight down; 195 sets it at a slant, and the
            // wave swings it by 7. The red tie sits at 0.9, just past the plait's length of 0.85.
            var plait = side.At(0.88f, -0.35f, -0.25f).Roll(195 + 7 * body.Pose.Wave(2));
            plait.Limb(0.85f, 0.24f, 0.15f, Coal);
            plait.At(0, 0.9f, 0).Over(0.1f).Ball(0.16f, Red);
        }
        body.BrimmedHat(brim: 1.68f, height: 0.8f, top: 0.56f, Wood, Red);

        foreach (var pistol in (Joint[])[body.Grip, body.Wield(body.OffHand)])
        {
            pistol.At(0, 0.2f, -0.13f).Drum(0.5f, 0.065f, 0.075f, Steel, Coal);
            pistol.At(0, 0.02f, -0.12f).Drum(0.24f, 0.125f, 0.125f, Slate);
            pistol.At(0, 0.95f, -0.13f).Flash(0.4f * body.Pose.Impact);
        }
    }
}
