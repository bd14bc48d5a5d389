/*
 * Writes the account's balance and the bank's capacity as text and as a progress bar, each time
 * BankDialog passes in a building and an account.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>The account's balance against the bank's capacity.</summary>
public sealed class BankBalanceLayout : BaseController
{
    public Label textBalanceMax = null!;
    public FlatProgressBar balanceProgress = null!;

#pragma warning disable IDE0052 // The game's design names them, though nothing reads them yet.
    private BankAccount? mBankAccount;
    private Building? mBuilding;
#pragma warning restore IDE0052

    public void FillContent(Building building, BankAccount bankAccount)
    {
        (mBuilding, mBankAccount) = (building, bankAccount);
        // A building without a level config counts as having a capacity of 0.
        var capacity = building.currentLevelConfig?.capacity ?? 0;
        textBalanceMax.Text = $"{bankAccount.balance.ToFormattedMoney()}/{capacity.ToFormattedMoney()}";
        balanceProgress.mIsMoneyFormattingEnabled = true;
        // The maximum goes in before the value, so the balance meets the new capacity and not the
        // previous one.
        balanceProgress.SetMaxValue(capacity);
        balanceProgress.SetValue(bankAccount.balance);
    }
}
