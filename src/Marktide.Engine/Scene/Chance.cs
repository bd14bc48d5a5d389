namespace Marktide.Engine.Scene;

/// <summary>The game's one source of chance, seedable so that a run can be repeated.</summary>
public static class Chance
{
    private static Random _random = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : _random.Next(min, limit);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
