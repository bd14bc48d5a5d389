namespace Marktide.Client.Net.Push.Payloads;

public sealed class TokenChange : BaseSocketModel
{
    public int token;
}
