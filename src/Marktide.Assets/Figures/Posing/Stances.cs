/*
 * Defines the ready-made stances as key poses that Stance blends into loops. Three shared poses
 * are used as they are or varied with "with", which keeps whatever isn't named. Static fields are
 * initialised in the order they are written, so the shared poses must stay above the stances;
 * below them they would still be null.
 */
namespace Marktide.Assets.Figures.Posing;

internal static class Stances
{
    /// <summary>
    /// The main hand is up and a full arm length behind the shoulder, with the tool tipped back by
    /// 52 degrees.
    /// </summary>
    private static readonly Pose _reachedBack = new()
    {
        MainHand = new(0.6f, 0.65f, -1),
        OffHand = new(0.3f, -0.1f, 0.85f),
        Tool = new(-52, 18),
        Lean = -12,
        Twist = -24,
        Lunge = -0.1f,
        OffFoot = new(0.2f, 0.35f),
    };

    /// <summary>
    /// The twist goes from -24 to 22 and the tool to 84, almost level, which gives the blow its
    /// sweep.
    /// </summary>
    private static readonly Pose _lunged = new()
    {
        MainHand = new(-0.1f, 0, 1.15f),
        OffHand = new(0.6f, -0.4f, -0.5f),
        Tool = new(84, -12),
        Lean = 17,
        Twist = 22,
        Lunge = 0.22f,
        Bob = -0.06f,
        MainFoot = new(0, -0.4f),
        OffFoot = new(0, 0.7f),
    };

    /// <summary>
    /// Equal hand offsets are mirrored by Body, so both hands meet in front of the chest; a tool at
    /// 90 points straight ahead.
    /// </summary>
    private static readonly Pose _aiming = new()
    {
        MainHand = new(0.15f, 0.05f, 1.1f),
        OffHand = new(0.15f, 0.05f, 1.1f),
        Tool = new(90, 0),
        Lean = 3,
        MainFoot = new(0, -0.3f),
        OffFoot = new(0, 0.35f),
    };

    public static readonly Stance Swing = new(
        new() { MainHand = new(0.6f, -0.3f, 0.55f), Tool = new(22, 24) },
        _reachedBack,
        _lunged
    );

    public static readonly Stance Throw = new(
        new() { MainHand = new(0.85f, -0.15f, 0.45f), Tool = new(8, 14) },
        _reachedBack,
        _lunged
    );

    /// <summary>
    /// Here the blow is the recoil: the hands come back from 1.1 to 0.9 arm lengths and rise, the
    /// tool kicks up from 90 to 80 and the body leans back.
    /// </summary>
    public static readonly Stance Shoot = new(
        new()
        {
            MainHand = new(0.75f, -0.25f, 0.55f),
            OffHand = new(0.75f, -0.25f, 0.55f),
            Tool = new(35, 24),
        },
        _aiming,
        _aiming with
        {
            MainHand = new(0.15f, 0.2f, 0.9f),
            OffHand = new(0.15f, 0.2f, 0.9f),
            Tool = new(80, 0),
            Lean = -7,
            Lunge = -0.1f,
        }
    )
    {
        // Equals the default MainSwing, so both hands swing equally far on a walk.
        OffSwing = 0.3f,
    };

    /// <summary>
    /// The main hand holds still from wind-up to blow while the off hand flies from near the chest,
    /// -0.4 being inward, to behind the shoulder.
    /// </summary>
    public static readonly Stance Sling = new(
        new() { MainHand = new(0.85f, -0.25f, 0.6f), Tool = new(14, 26) },
        _aiming with
        {
            MainHand = new(0, -0.1f, 1.5f),
            OffHand = new(-0.4f, 0.2f, 0.1f),
            Tool = new(5, 0),
            Lean = -9,
            Twist = 14,
        },
        _aiming with
        {
            MainHand = new(0, -0.1f, 1.5f),
            OffHand = new(0.9f, 0.3f, -0.4f),
            Tool = new(24, 0),
            Lean = 8,
            Twist = 14,
        }
    );

    /// <summary>
    /// The tool is tipped back only 8 degrees rather than 52, so it stabs more than it swings;
    /// feet, twist and lunge come from the shared poses.
    /// </summary>
    public static readonly Stance Thrust = new(
        new() { MainHand = new(0.85f, -0.3f, 0.45f), Tool = new(6, 12) },
        _reachedBack with
        {
            MainHand = new(0.85f, 0.6f, 0.1f),
            Tool = new(-8, 10),
            Bob = 0.08f,
        },
        _lunged with
        {
            Tool = new(58, -10),
            Lean = 10,
        }
    );

    /// <summary>Empty-handed, or with something that hangs from the hand.</summary>
    public static readonly Stance Stroll = new(new(), _reachedBack, _lunged) { MainSwing = 0.9f };
}
