/*
 * Counts the 60-second cycles that have passed on the player's factory clock and plays them in
 * each open factory. The factories share one clock, so it is caught up once, before the loop.
 */
using Marktide.Server.Trade;

namespace Marktide.Server.Factories;

/// <summary>Plays the production cycles that have fallen due.</summary>
internal sealed class ProductionFeature : Feature
{
    /// <summary>
    /// The count is discarded, so these cycles make no goods.
    /// </summary>
    public override void SetUp(Player player) => player.Factories.Cycle.CatchUp(player.Now, ProductionRun.CycleSeconds);

    public override void Advance(Player player)
    {
        var clock = player.Factories.Cycle;
        var cycles = clock.CatchUp(player.Now, ProductionRun.CycleSeconds);
        if (cycles == 0)
            return;
        foreach (var factory in player.City.Buildings.Where(building => building.Config.factoryBuilding))
        {
            player.PushLatest("productionTimeChanged", id: 0, () => new { time = clock.Last });
            if (factory.IsOpen)
                new ProductionRun(player, factory).Play(cycles);
        }
    }
}
