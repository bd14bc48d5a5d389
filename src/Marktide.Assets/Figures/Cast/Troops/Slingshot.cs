/*
 * Dresses a child's body with a spinning propeller cap and a large catapult. The pose picks one of
 * two states for the catapult, drawn or slack, and a single pouch point ties the bands and the
 * stone together.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Troops;

/// <summary>A rascal in a propeller cap, with a catapult half his size.</summary>
internal sealed class Slingshot() : Figure(Physique.Child, Stances.Sling, new(Brown, Gold, Denim, Red))
{
    protected override void Dress(Body body)
    {
        body.Trunk.Below(-8, Denim).Cap(0, 0, 36, Denim).Spot(-18, 20, 5, 5, White).Spot(18, 20, 5, 5, White);
        body.Hair(Coal).Eyes(scowl: 3).Grin().Ears().PeakedCap(Red, Gold);
        var hub = body.Crown.At(0, 0.95f, -0.1f).Over(0.1f);
        hub.Limb(0.4f, 0.06f, 0.06f, Steel);
        // The blades make one whole turn as Phase runs from 0 to 1, so a loop closes without a
        // jump. The index gives them different colours.
        foreach (var (index, blade) in hub.At(0, 0.45f, 0).Yaw(360 * body.Pose.Phase).BothSides().Index())
            blade.At(0.45f, 0, 0).Ball(0.45f, 0.08f, 0.2f, index == 0 ? Sky : Gold);

        var fork = body.Grip.Scaled(1.2f);
        // The shout alone is not enough, since it may outlast the throw: once the stone is gone
        // the bands must be slack.
        var isDrawn = body.Pose.IsShouting && !body.Pose.HasThrown;
        // Drawn, the pouch is pulled back to z = -0.75. Slack, it rests at -0.12 and snaps forward
        // with the impact, up to 0.38 at an impact of 1.
        var pouch = new Vector3(0, isDrawn ? 0.45f : 0.6f, isDrawn ? -0.75f : 0.5f * body.Pose.Impact - 0.12f);
        fork.At(0, -0.15f, 0).Limb(0.45f, 0.075f, 0.075f, Wood);
        foreach (var side in fork.BothSides())
        {
            side.Limb(new(0, 0.3f, 0), new(0.28f, 0.78f, 0), 0.075f, 0.065f, Wood);
            side.Limb(new(0.26f, 0.72f, 0), pouch, 0.025f, 0.025f, Red);
        }
        if (!body.Pose.HasThrown)
            fork.At(pouch).Ball(0.1f, Steel);
    }
}
