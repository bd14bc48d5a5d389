/*
 * Supplies the withdrawing side of a bank amount form: the view names, the bounds and the request
 * that BankAmountLayout works with.
 */
namespace Marktide.Client.Business;

/// <summary>Moves money from the account into cash.</summary>
public sealed class BankWithdrawLayout : BankAmountLayout
{
    private BankAccount? mBankAccount;

    protected override string AmountLabelName => "tvWithdraw";
    protected override string ActionButtonName => "btnWithdraw";

    public void SetBankAccount(BankAccount account) => mBankAccount = account;

    public override void SendTransactionRequest() =>
        SendRequest(new AddTransactionRequest((int)mCurrentAmount, isDeposit: false));

    /// <summary>
    /// The pair is (max, min): a balance of -50, or no account set yet, gives a maximum of 0.
    /// </summary>
    protected override (long max, long min) GetBounds() => (Math.Max(mBankAccount?.balance ?? 0, 0), 0);

    protected override bool IsSendable(long amount) => amount > 0;
}
