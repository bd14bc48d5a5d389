using Marktide.Server.Trade;
using Marktide.Shared.Rules.Economy;

namespace Marktide.Server.Factories;

public sealed class Band : Upgradable
{
    public int? ProductId { get; set; }

    /// <summary>Whether it had materials and room in the depot for the last cycle.</summary>
    public bool IsRunning { get; set; }

    /// <summary>Work done on the next unit, which takes its product's score.</summary>
    public int Work { get; set; }

    public int WorkPerSecond => ConfigOf(Level)!.productionScore;
    public int HourlyCapacity => ProductId is { } id ? WorkPerSecond * 3600 / Products.Get(id).score : 0;
    public int HourlyOutput => IsRunning ? HourlyCapacity : 0;
    public int UnitCost => ProductId is { } id ? Recipes.CostOf(id) : 0;

    public static ProductionSlotConfigLevel? ConfigOf(int level) =>
        Config.Deserialize().productionSlotLevels.Find(record => record.level == level);
}
