/*
 * Holds one production slot's figures, with its id, from a socket push.
 */
namespace Marktide.Client.Net.Push.Payloads;

public sealed class ProductionSlotChanged : BaseSocketModel
{
    public int id;
    public int productionAmount;
    public int productionCost;
    public int productionQuality;
}
