namespace Marktide.Client;

/// <summary>The Unix time at which a new production cycle began.</summary>
public sealed class ProductionTimeChange : BaseSocketModel
{
    public int time;
}
