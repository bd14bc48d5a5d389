namespace Marktide.Client.Net.Push.Payloads;

public sealed class RivalUserStateChange : BaseSocketModel
{
    public int userId;
    public bool isOnline;
}
