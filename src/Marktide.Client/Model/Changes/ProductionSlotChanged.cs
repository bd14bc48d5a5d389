/*
 * Carries the amount, cost and quality of production under one id; the level travels separately,
 * in ProductionSlotLevelChanged.
 */
namespace Marktide.Client;

public sealed class ProductionSlotChanged : BaseSocketModel
{
    public int id;
    public int productionAmount;
    public int productionCost;
    public int productionQuality;
}
