namespace Marktide.Client.Net.Push.Payloads;

public sealed class GoldChange : BaseSocketModel
{
    public int gold;
}
