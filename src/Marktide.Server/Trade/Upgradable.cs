/*
 * Holds the level and running upgrade of a building part, and turns the parts being upgraded into
 * timers that finish them.
 */
namespace Marktide.Server.Trade;

/// <summary>A part of a building that rises level by level, each step taking time.</summary>
public abstract class Upgradable
{
    public int Id { get; set; }
    public int BuildingId { get; set; }
    public int Level { get; set; }
    public bool BeingUpgraded { get; set; }
    public int UpgradeFinish { get; set; }

    public void StartUpgrade(int finish) => (BeingUpgraded, UpgradeFinish) = (true, finish);

    /// <summary>
    /// Records the moment passed in, which replaces the planned finish that StartUpgrade stored.
    /// </summary>
    public void FinishUpgrade(int now) => (BeingUpgraded, UpgradeFinish, Level) = (false, now, Level + 1);

    /// <summary>
    /// The query is lazy: flags and finish times are read when the caller enumerates it, not when
    /// it is called.
    /// </summary>
    internal static IEnumerable<GameTimer> TimersOf<T>(List<T> parts, TimerType type, Action<T> finish)
        where T : Upgradable =>
        parts
            .Where(part => part.BeingUpgraded)
            .Select(part => new GameTimer(type, part.Id, part.UpgradeFinish, () => finish(part)));
}
