namespace Marktide.Client.Net.Push.Payloads;

public sealed class ProductionSlotLevelChanged : BaseSocketModel
{
    public int level;
    public int productionSlotId;
}
