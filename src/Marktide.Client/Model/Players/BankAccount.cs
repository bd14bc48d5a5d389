namespace Marktide.Client.Model;

public sealed class BankAccount : BaseEntity
{
    public long balance;
}
