/*
 * Holds an account's balance as a long, beyond int's range.
 */
namespace Marktide.Client;

public sealed class BankAccount : BaseEntity
{
    public long balance;
}
