/*
 * Holds a player's banked money, which BankFeature's Transfer moves.
 */
namespace Marktide.Server.City;

public sealed class BankAccount
{
    public int Balance { get; set; }
}
