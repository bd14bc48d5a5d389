namespace Marktide.Client.Business;

/// <summary>Moves cash into the account. It is bounded by the cash alone; the server knows the room left.</summary>
public sealed class BankDepositLayout : BankAmountLayout
{
    protected override string AmountLabelName => "tvDeposit";
    protected override string ActionButtonName => "btnDeposit";

    public override void SendTransactionRequest() =>
        SendRequest(new AddTransactionRequest((int)mCurrentAmount, isDeposit: true));

    protected override (long max, long min) GetBounds() => (App.user.money, 0);

    protected override bool IsSendable(long amount) => amount > 0 && amount <= App.user.money;
}
