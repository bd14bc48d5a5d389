/*
 * Seats an ordinary figure on a motorbike. BuildBody places the bike from the pose, has AddBike
 * model it, and then lets the base class build the body on a joint of the bike with a changed
 * pose, so that the rider moves with the machine. Dress adds the clothes, helmet and spanner to
 * that body.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast.Troops;

/// <summary>A biker in a horned helmet who swings a spanner from the saddle.</summary>
internal sealed class Rider()
    : Figure(Physique.Average, Stances.Swing, new(Tan, Coal, Denim, Leather) { Sleeves = Tan, Gloves = Red })
{
    protected override void Dress(Body body)
    {
        body.Trunk.Cap(0, 12, 26, White).Mark(Orange, false, Outlines.Star(new(180, 12), 5, 30, 14, 90));
        // The red covers 100 degrees round the back of the head, which leaves an opening of 80
        // degrees for the face, centred 42 degrees below the front.
        body.Head.Cap(180, 42, 100, Red);
        body.Goggles(Gold, Steel).Grin().Nose(0.14f);
        foreach (var side in body.Crown.BothSides())
        {
            side.Limb(new(0.85f, 0.55f, 0), new(1.3f, 0.8f, 0), 0.24f, 0.19f, White);
            side.Limb(new(1.3f, 0.8f, 0), new(1.38f, 1.4f, 0), 0.19f, 0.04f, White);
        }

        body.Grip.At(0, -0.15f, 0).Limb(0.8f, 0.07f, 0.07f, Steel);
        // The two sides of one joint give the mirrored jaws of the spanner, starting at 0.7, near
        // the end of its 0.8 shaft.
        foreach (var jaw in body.Grip.At(0, 0.7f, 0).Yaw(50).BothSides())
            jaw.Limb(new(0.08f, 0, 0), new(0.19f, 0.26f, 0), 0.12f, 0.06f, Steel);
        body.Grip.At(0, 1, 0.1f).Flash(0.5f * body.Pose.Impact);
    }

    protected override Body BuildBody(Joint ground, Pose pose)
    {
        // A negative Lean becomes lift: -10 raises the front by 10 degrees, while a positive Lean
        // leaves the bike level.
        var rearUp = MathF.Max(0, -pose.Lean);
        // Moving back 0.8, pitching and moving forward 0.8 again turns the bike about the ground
        // under its rear axle at -0.8, so that the wheel stays down while the front rises. Without
        // lift the two moves cancel out.
        var bike = ground.At(0, 0.02f * pose.Wave(2) + 0.02f, pose.Lunge - 0.8f).Pitch(-rearUp).At(0, 0, 0.8f);
        AddBike(bike, pose);
        ground.Model.Shadow = 1.15f;
        var footRest = new Vector2(0, 0.55f);
        // The bike has already taken the Lunge, so it is zeroed here, or the rider would slide off
        // the saddle by the same amount again. Both feet share one rest instead of walking, and
        // the off hand is given a fixed place.
        var seated = pose with
        {
            MainFoot = footRest,
            OffFoot = footRest,
            OffHand = new(0.1f, -0.25f, 1.2f),
            Bob = pose.Bob / 3,
            Lunge = 0,
        };
        return base.BuildBody(bike.At(0, 0.42f, -0.3f).Over(0.35f), seated);
    }

    private static void AddBike(Joint bike, Pose pose)
    {
        foreach (var axle in (float[])[-0.8f, 0.95f])
        {
            // The axle's height equals the wheel's radius, 0.44, so the tyre meets the ground. The
            // wheel makes one full turn as Phase goes from 0 to 1, which leaves no jump in a loop;
            // the dark spots off the hub's centre make the turning visible.
            var wheel = bike.At(0, 0.44f, axle).Pitch(360 * pose.Phase).Ball(0.22f, 0.44f, 0.44f, Coal);
            foreach (var side in (float[])[-90, 90])
                wheel.Cap(side, 0, 38, Steel).Spot(side + 18, 0, 8, 8, Coal).Spot(side - 18, 0, 8, 8, Coal);
            bike.At(0, 0.84f, axle).Ball(0.25f, 0.13f, 0.4f, Orange);
        }
        bike.At(0, 0.5f, 0).Box(0.42f, 0.4f, 0.8f, Slate);
        bike.At(0, 0.92f, 0.28f).Over(0.1f).Ball(0.3f, 0.25f, 0.46f, Orange);
        bike.At(0, 1.15f, 0.86f).Over(0.3f).Ball(0.21f, Steel).Cap(0, 0, 58, Gold.Light(0.5f));
        foreach (var side in bike.BothSides())
        {
            // The fork ends at the same height and depth at which the handlebar begins, 1.3 and
            // 0.62. A change to one must be made to the other.
            side.Over(0.2f).Limb(new(0.2f, 0.44f, 0.95f), new(0.14f, 1.3f, 0.62f), 0.05f, 0.05f, Steel);
            side.Over(0.2f).Limb(new(0, 1.3f, 0.62f), new(0.5f, 1.44f, 0.45f), 0.05f, 0.06f, Steel);
            side.Limb(new(0.32f, 0.35f, -0.2f), new(0.36f, 0.6f, -1.2f), 0.06f, 0.11f, Steel);
        }
    }
}
