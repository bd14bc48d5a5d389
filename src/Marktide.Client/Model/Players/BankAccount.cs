namespace Marktide.Client.Model.Players;

public sealed class BankAccount : BaseEntity
{
    public long balance;
}
