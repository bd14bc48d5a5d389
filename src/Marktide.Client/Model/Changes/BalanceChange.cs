namespace Marktide.Client;

/// <summary>The new balance of the wallet or, under its own event, of the bank.</summary>
public sealed class BalanceChange : BaseSocketModel
{
    public int balance;
}
