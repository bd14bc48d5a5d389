namespace Marktide.Shared.Rules;

public static class RaidRules
{
    public const int WaitSeconds = 30;
    public const int GameSeconds = 180;
    public const int MinEnergy = 2;
    public const int SecondsPerEnergy = 900;
    public const int EnergyRefillGems = 5;

    /// <summary>The seconds between one card's units as they are set down.</summary>
    public const float UnitSeconds = 0.5f;

    /// <summary>
    /// The least way from where a unit may be set down to a building: the ring of cells round every building is closed
    /// to it, so it starts at best from the middle of the next cell out.
    /// </summary>
    public const float NearestSetDown = 1.5f;

    private static readonly int[] _startCosts =
    [
        125,
        250,
        375,
        500,
        750,
        1000,
        1500,
        2000,
        3000,
        4000,
        5000,
        7500,
        10_000,
    ];

    /// <summary>The money that a raid costs a player with this headquarters level.</summary>
    public static int GetStartCost(int centralLevel) =>
        _startCosts[Math.Clamp(centralLevel, 1, _startCosts.Length) - 1];
}
