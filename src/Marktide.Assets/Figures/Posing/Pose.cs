namespace Marktide.Assets.Figures.Posing;

/// <summary>One moment of a figure's movement. Angles are in degrees.</summary>
internal sealed record Pose
{
    /// <summary>From the shoulder, in arm lengths: outward, up, forward.</summary>
    public Vector3 MainHand { get; init; } = new(0.45f, -0.75f, 0.15f);
    public Vector3 OffHand { get; init; } = new(0.45f, -0.75f, 0.15f);

    /// <summary>How far what the main hand holds is tipped from upright: forward, outward.</summary>
    public Vector2 Tool { get; init; }
    public float Lean { get; init; }
    public float Twist { get; init; }
    public float Lunge { get; init; }
    public float Bob { get; init; }

    /// <summary>From its place at rest, in leg lengths: up, forward.</summary>
    public Vector2 MainFoot { get; init; }
    public Vector2 OffFoot { get; init; }

    /// <summary>How far the loop has run, from 0 to 1; it drives flames, wheels and whatever dangles.</summary>
    public float Phase { get; init; }

    /// <summary>1 as a blow lands, fading to 0 soon after.</summary>
    public float Impact { get; init; }

    /// <summary>What the figure throws has left its hand.</summary>
    public bool HasThrown { get; init; }
    public bool IsShouting { get; init; }
    public bool IsBlinking { get; init; }

    /// <summary>Swings between -1 and 1, a whole number of times in each loop.</summary>
    public float Wave(int times = 1, float lag = 0) => float.SinPi(2 * (Phase * times - lag));

    public Pose Toward(Pose other, float amount)
    {
        var eased = amount * amount * (3 - 2 * amount);
        return new()
        {
            MainHand = Vector3.Lerp(MainHand, other.MainHand, eased),
            OffHand = Vector3.Lerp(OffHand, other.OffHand, eased),
            Tool = Vector2.Lerp(Tool, other.Tool, eased),
            Lean = float.Lerp(Lean, other.Lean, eased),
            Twist = float.Lerp(Twist, other.Twist, eased),
            Lunge = float.Lerp(Lunge, other.Lunge, eased),
            Bob = float.Lerp(Bob, other.Bob, eased),
            MainFoot = Vector2.Lerp(MainFoot, other.MainFoot, eased),
            OffFoot = Vector2.Lerp(OffFoot, other.OffFoot, eased),
        };
    }
}
