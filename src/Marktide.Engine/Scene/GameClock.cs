namespace Marktide.Engine.Scene;

/// <summary>Game time, which is constant within a frame, and the device's clock.</summary>
public static class GameClock
{
    public const float FixedStep = 1f / 60;

    /// <summary>A frame that took longer counts as this long, so that a hitch causes no burst of fixed steps.</summary>
    public const float LongestFrame = 0.1f;

    public static TimeProvider Provider { get; set; } = TimeProvider.System;
    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    /// <summary>Seconds of game time since the start of the run.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds of game time since the previous frame.</summary>
    public static float Delta { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Whether a moment of game time has come, allowing for the rounding of summed frame lengths.</summary>
    public static bool HasReached(double time) => Time >= time - 1e-5;

    internal static void Advance(float seconds)
    {
        Delta = Math.Min(seconds, LongestFrame);
        Time += Delta;
        Frame++;
    }
}
