/*
 * Dresses an average body as an angry customer, with the side's colour on the clothes, the cap and
 * the cross on his placard. Pole and placard both hang on the grip, so they follow the main hand
 * through the thrust.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Townsfolk;

/// <summary>A furious shopper with a placard, in his side's colour.</summary>
internal sealed class BadCustomer(SKColor team)
    : Figure(Physique.Average, Stances.Thrust, new(Fair.Mix(Red, 0.15f), team, Coal, Leather))
{
    protected override void Dress(Body body)
    {
        body.Trunk.Band(2, 20, White).Below(-26, Coal);
        body.Hair(Leather).Eyes(scowl: 7).Frown().Nose(0.15f).PeakedCap(team, team.Shade(0.25f));
        body.OffHand.ShoppingBag(Wood.Light(0.3f));

        body.Grip.At(0, -0.25f, 0).Over(-0.2f).Limb(1.3f, 0.05f, 0.05f, Wood);
        var placard = body.Grip.At(0.12f, 1.35f, 0);
        placard.Box(0.95f, 0.72f, 0.06f, White);
        // Two bars of 0.6 by 0.14, rolled 45 degrees either way about the placard's middle, make
        // an X.
        foreach (var slant in (float[])[-45, 45])
            placard
                .Over(0.01f)
                .Roll(slant)
                .Plate(team, new(-0.3f, -0.07f), new(0.3f, -0.07f), new(0.3f, 0.07f), new(-0.3f, 0.07f));
    }
}
