/*
 * Dresses a stocky, shooting figure in tie, dark glasses and hat, with Goggles in place of Eyes.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Guests;

/// <summary>A mobster in a felt hat, with a bomb in each hand.</summary>
internal sealed class Gangster() : Figure(Physique.Stocky, Stances.Shoot, new(Brown, Coal, Coal, White))
{
    protected override void Dress(Body body)
    {
        body.Trunk.Cap(0, 28, 30, White).Mark(Red, false, new(0, 48), new(8, 10), new(0, -2), new(-8, 10));
        body.Hair(Coal).Goggles(Coal, Palette.Ink).Grin().Nose(0.15f);
        body.BrimmedHat(brim: 1.3f, height: 0.8f, top: 0.62f, White, Red);
        // Scaled by 0.8, the bomb's radius of 0.38 becomes 0.30, so raised by 0.3 it rests on the
        // hand. Flicker 0 keeps the spark still.
        foreach (var hand in (Joint[])[body.MainHand, body.OffHand])
            hand.At(0.1f, 0.3f, 0.1f).Scaled(0.8f).Bomb(0);
    }
}
