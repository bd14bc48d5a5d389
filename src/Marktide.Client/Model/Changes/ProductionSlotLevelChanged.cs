/*
 * Pairs a production slot with its level; the slot's key here is productionSlotId, not id.
 */
namespace Marktide.Client;

public sealed class ProductionSlotLevelChanged : BaseSocketModel
{
    public int level;
    public int productionSlotId;
}
