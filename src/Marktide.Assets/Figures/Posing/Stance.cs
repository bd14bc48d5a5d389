/*
 * Makes the idle, walk and attack loops by computing a pose for a phase from 0 to 1. Idle and Walk
 * add sine waves to Rest; Attack blends from Rest through WindUp to Blow and back. Each result is
 * a new Pose, so the shared key poses stay unchanged, and movement meets itself where the loop
 * restarts.
 */
namespace Marktide.Assets.Figures.Posing;

/// <summary>A way of carrying and using a weapon: three key poses, from which every loop is made.</summary>
internal sealed record Stance(Pose Rest, Pose WindUp, Pose Blow)
{
    /// <summary>The phase of the attack loop at which the blow lands.</summary>
    public const float BlowPhase = 0.5f;

    private const float WoundPhase = 0.32f;
    private const float RecoveryPhase = 0.64f;

    /// <summary>How freely each arm swings on a walk, from 0 to 1.</summary>
    public float MainSwing { get; init; } = 0.3f;
    public float OffSwing { get; init; } = 1;

    public Pose Idle(float phase)
    {
        var breath = float.SinPi(2 * phase);
        return Rest with
        {
            Phase = phase,
            Bob = 0.025f * breath,
            MainHand = Rest.MainHand + new Vector3(0, 0.05f * breath, 0),
            Tool = Rest.Tool + new Vector2(3 * breath, 0),
            IsBlinking = phase > 0.85f,
        };
    }

    public Pose Walk(float phase)
    {
        // At phase 0 the feet pass each other, with the main one raised 0.45 leg lengths; at 0.25
        // it is 0.72 ahead and nearly down. The body is highest in passing, at 0.08, and lowest at
        // full stride, at -0.03.
        var (stride, lift) = float.SinCosPi(2 * phase);
        return Rest with
        {
            Phase = phase,
            Bob = 0.11f * MathF.Abs(lift) - 0.03f,
            Lean = Rest.Lean + 6,
            Twist = Rest.Twist - 7 * stride,
            MainFoot = new(0.45f * MathF.Max(0, lift) + 0.08f * MathF.Abs(stride), 0.72f * stride),
            OffFoot = new(0.45f * MathF.Max(0, -lift) + 0.08f * MathF.Abs(stride), -0.72f * stride),
            MainHand = Rest.MainHand + Swing(-stride) * MainSwing,
            OffHand = Rest.OffHand + Swing(stride) * OffSwing,
            Tool = Rest.Tool + new Vector2(7 * stride, 0),
        };
    }

    public Pose Attack(float phase)
    {
        var pose = phase switch
        {
            < WoundPhase => Rest.Toward(WindUp, phase / WoundPhase),
            < BlowPhase => WindUp.Toward(Blow, MathF.Pow((phase - WoundPhase) / (BlowPhase - WoundPhase), 2)),
            < RecoveryPhase => Blow,
            _ => Blow.Toward(Rest, (phase - RecoveryPhase) / (1 - RecoveryPhase)),
        };
        // Toward doesn't carry over the phase or the flags, so they are set here for every branch.
        // Impact falls from 1 at 0.5 to 0 at 0.64.
        return pose with
        {
            Phase = phase,
            Impact = phase < BlowPhase ? 0 : MathF.Max(0, 1 - (phase - BlowPhase) / (RecoveryPhase - BlowPhase)),
            HasThrown = phase is >= BlowPhase and < 0.85f,
            IsShouting = phase is >= WoundPhase and < RecoveryPhase,
        };
    }

    /// <summary>
    /// The hand rises at both ends of its swing, hence the absolute value.
    /// </summary>
    private static Vector3 Swing(float stride) => new(0, 0.2f * MathF.Abs(stride), 0.65f * stride);
}
