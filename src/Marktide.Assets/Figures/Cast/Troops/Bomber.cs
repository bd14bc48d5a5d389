/*
 * Dresses a child's body as a rabbit, painting the suit on the trunk and head and adding the ears
 * as solids. The bomb is part of the picture until the pose says that it has been thrown.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Troops;

/// <summary>A child in a rabbit suit, with a bomb.</summary>
internal sealed class Bomber() : Figure(Physique.Child, Stances.Throw, new(Fair, Pink, Pink, White) { Gloves = White })
{
    protected override void Dress(Body body)
    {
        body.Trunk.Cap(0, -8, 42, White);
        body.Chest.At(0, -0.15f, -0.4f).Ball(0.17f, White);
        // A cap of 120 degrees round the back of the head leaves a bare circle of 60 degrees for
        // the face, centred 8 degrees below the front.
        body.Head.Cap(180, 8, 120, Pink);
        body.Eyes(scowl: 4).Smile().Nose(0.09f, Pink);
        body.Head.Mark(White, true, new(-7, -30), new(7, -30), new(7, -41), new(-7, -41));
        // The index makes the ears differ: they roll by -10 and -26 degrees and flap slightly out
        // of step. Turning comes before the move up, so an ear swings about its root.
        foreach (var (index, side) in body.Crown.BothSides().Index())
            side.At(0.42f, 0.75f, 0)
                .Roll(-10 - 16 * index)
                .Pitch(9 * body.Pose.Wave(2, 0.2f * index))
                .At(0, 0.85f, 0)
                .Over(-0.2f)
                .Ball(0.35f, 0.98f, 0.24f, Pink)
                .Spot(0, 5, 34, 44, White);

        if (!body.Pose.HasThrown)
            body.Grip.At(0.18f, 0.3f, 0.1f).Bomb(body.Pose.Wave(3));
    }
}
