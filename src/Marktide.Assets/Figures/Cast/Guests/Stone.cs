/*
 * Dresses a giant, strolling figure in cracks, moss and shoulder slabs, on stone colours passed to
 * the base class.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Guests;

/// <summary>A walking boulder with moss on his head.</summary>
internal sealed class Stone() : Figure(Physique.Giant, Stances.Stroll, new(Steel, Slate.Light(0.15f), Slate, Slate))
{
    protected override void Dress(Body body)
    {
        body.Trunk.Line(Palette.Ink, 0.04f, new(-30, 40), new(-18, 22), new(-28, 8), new(-14, -10))
            .Spot(30, 10, 12, 9, Slate.Shade(0.2f));
        // The moss goes on before the face, so that the brows stay on top. Its 150, not 180, sets
        // it off to one side.
        body.Head.Cap(150, 70, 58, Palette.Go);
        body.Eyes(scowl: 6).Frown().Nose(0.2f, Slate);
        foreach (var side in body.Chest.BothSides())
            side.At(0.85f, 0.62f, 0).Over(0.2f).Roll(-25).Yaw(20).Box(0.6f, 0.45f, 0.6f, Steel);
    }
}
