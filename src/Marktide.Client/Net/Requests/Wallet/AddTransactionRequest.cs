/*
 * Moves money in or out of the bank, with isDeposit giving the direction; the reply data is a
 * BankAccount.
 */
namespace Marktide.Client;

public sealed class AddTransactionRequest(int money, bool isDeposit) : BaseRequest
{
    public bool isDeposit = isDeposit;
    public int money = money;

    public override string GetPath() => "bank";

    public override ApiMethod GetApiMethod() => ApiMethod.ADD_TRANSACTION;

    public override Type GetResponseClassType() => typeof(BankAccount);
}
