using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Townsfolk;

/// <summary>An old lady with a bun, on her way back from the grocer.</summary>
internal sealed class Granny() : Figure(Physique.Stocky, Stances.Stroll, new(Fair, Violet, Slate, Coal))
{
    protected override void Dress(Body body)
    {
        body.Trunk.Below(-14, Teal).Band(34, 60, White);
        body.Hair(Steel.Light(0.5f)).Eyes(scowl: -3).Smile().Nose(0.12f);
        body.Crown.At(0, 1.05f, -0.35f).Over(-0.15f).Ball(0.46f, Steel.Light(0.5f));
        body.OffHand.ShoppingBag(Wood.Light(0.3f));
    }
}
