/*
 * Pairs a pushed level with the id of its production slot.
 */
namespace Marktide.Client.Net;

public sealed class ProductionSlotLevelChanged : BaseSocketModel
{
    public int level;
    public int productionSlotId;
}
