namespace Marktide.Client.City.Raid;

/// <summary>What starting a raid costs, by the level of the raider's headquarters.</summary>
public static class SabotageCost
{
    private static readonly int[] sByLevel = [125, 250, 375, 500, 750, 1000, 1500, 2000, 3000, 4000, 5000, 7500, 10000];

    /// <summary>Levels beyond the table pay its nearest entry.</summary>
    public static int Of(int centralLevel) => sByLevel[Math.Clamp(centralLevel, 1, sByLevel.Length) - 1];
}
