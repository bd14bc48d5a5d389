namespace Marktide.Engine.World;

/// <summary>How an effect's particles are born and fly. They move in the plane of the screen, y up, in their node's units.</summary>
public sealed record ParticleStyle(Sprite? Sprite)
{
    /// <summary>How many are born at once on each play.</summary>
    public int Burst { get; init; } = 12;

    /// <summary>How many more are born each second until the effect is stopped.</summary>
    public float PerSecond { get; init; }

    public float Lifetime { get; init; } = 1;
    public float Size { get; init; } = 1;

    /// <summary>The size at the end of a life, as a share of that at its start.</summary>
    public float Growth { get; init; } = 1;

    public float Speed { get; init; } = 3;

    /// <summary>The width of the fan, in degrees, around straight up.</summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>The greatest spin, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Half the width and height of the area that they are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];
}
