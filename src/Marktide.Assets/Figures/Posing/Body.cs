using Marktide.Assets.Figures.Modelling;

namespace Marktide.Assets.Figures.Posing;

/// <summary>A posed body in a model, with the joints and surfaces that clothes and gear go on.</summary>
internal sealed class Body
{
    private const float ChinUp = -11;

    private readonly Physique _physique;
    private readonly Outfit _outfit;

    public Body(Joint ground, Physique physique, Outfit outfit, Pose pose)
    {
        (_physique, _outfit, Pose) = (physique, outfit, pose);
        var hips = new Vector3(0, physique.Leg + pose.Bob, pose.Lunge);
        AddLeg(ground.Mirrored(), hips, pose.MainFoot);
        AddLeg(ground, hips, pose.OffFoot);

        Chest = ground.At(hips).Pitch(pose.Lean).Yaw(pose.Twist).At(0, physique.Trunk.Y * 0.7f, 0);
        Trunk = Chest.Ball(physique.Trunk.X, physique.Trunk.Y, physique.Trunk.Z, outfit.Top);
        MainHand = AddArm(Chest.Mirrored(), pose.MainHand);
        OffHand = AddArm(Chest, pose.OffHand);

        Crown = Chest
            .At(0, physique.Trunk.Y * 0.82f + physique.Head * 0.8f, 0.05f)
            .Yaw(-pose.Twist * 0.7f)
            .Pitch(ChinUp - pose.Lean * 0.6f)
            .Scaled(physique.Head)
            .Over(0.12f);
        Head = Crown.Ball(1.05f, 0.96f, 1, outfit.Skin);
    }

    public Pose Pose { get; }
    public Ball Trunk { get; }
    public Ball Head { get; }
    public SKColor Skin => _outfit.Skin;

    /// <summary>The middle of the trunk.</summary>
    public Joint Chest { get; }

    /// <summary>The middle of the head, scaled so that its radius is 1: one hat fits every head.</summary>
    public Joint Crown { get; }

    /// <summary>On either hand x points away from the body.</summary>
    public Joint MainHand { get; }
    public Joint OffHand { get; }

    /// <summary>The main hand, turned so that y runs along the weapon.</summary>
    public Joint Grip => Wield(MainHand);

    public Joint Wield(Joint hand) => hand.Pitch(Pose.Tool.X).Roll(-Pose.Tool.Y);

    private void AddLeg(Joint side, Vector3 hips, Vector2 step)
    {
        var (apart, thickness) = (_physique.Trunk.X * 0.46f, _physique.Limb * 1.15f);
        var ankle = new Vector3(apart * 1.1f, thickness + step.X * _physique.Leg, step.Y * _physique.Leg);
        side.Over(-0.3f).Limb(hips + new Vector3(apart, 0, 0), ankle, thickness * 1.15f, thickness, _outfit.Trousers);
        side.Over(-0.17f)
            .At(ankle)
            .Yaw(12)
            .Pitch(-35 * step.Y)
            .At(0, -0.04f, 0.08f)
            .Ball(thickness + 0.04f, thickness * 0.5f + 0.06f, thickness + 0.13f, _outfit.Shoes);
    }

    private Joint AddArm(Joint side, Vector3 reach)
    {
        var shoulder = new Vector3(0.84f, 0.45f, 0) * _physique.Trunk;
        var wrist = shoulder + reach * _physique.Arm;
        side.Limb(shoulder, wrist, _physique.Limb * 1.15f, _physique.Limb, _outfit.Sleeves);
        side.At(wrist).Over(0.2f).Ball(_physique.Hand, _outfit.Gloves);
        return side.At(wrist);
    }
}
