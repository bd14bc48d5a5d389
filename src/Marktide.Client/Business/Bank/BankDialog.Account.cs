/*
 * Keeps the bank dialog in step with the server's replies and socket pushes. An account reply
 * replaces mBankAccount, while a balance push changes the balance in the one already held. Both
 * end in PopulateLayoutsWithBank, which passes the account to the balance, withdraw and deposit
 * panels. Building changes go through FillContent instead, which ends in the same method.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

// The account's replies and pushes.
public sealed partial class BankDialog
{
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!Node.IsActiveInTree || !isSuccess)
            return;
        switch (method)
        {
            // A plain account request makes the cast give null, which later tells a refresh from a
            // transaction.
            case ApiMethod.BANK_ACCOUNT
            or ApiMethod.ADD_TRANSACTION when baseResponse.GetData<BankAccount>() is { } account:
                OnAccountReceived(account, baseResponse.GetRequest() as AddTransactionRequest);
                break;
            case ApiMethod.BUILDING_UPGRADE
            or ApiMethod.BUILDING_SETUP when mBuilding is { } mine && baseResponse.BuildingOf(mine) is { } building:
                mine.FillData(building);
                FillContent();
                break;
        }
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (socketEvent == GameSocketEvent.BuildingChanged)
        {
            // Building pushes are handled before the account check below, because they matter even
            // when no account has arrived.
            if (data is BuildingChanged change && change.id == mBuilding?.id)
            {
                mBuilding.FillData(change);
                FillContent();
            }
            return;
        }
        // Before the first account reply there is nothing to refresh.
        if (mBankAccount == null)
            return;
        if (socketEvent == GameSocketEvent.BankBalanceChanged && data is BalanceChange bank)
            mBankAccount.balance = bank.balance;
        // Reached by the cash push too: it leaves the account alone, but the deposit's upper bound
        // is the user's money and must be read again.
        PopulateLayoutsWithBank();
    }

    private void OnAccountReceived(BankAccount account, AddTransactionRequest? transaction)
    {
        mBankAccount = account;
        PopulateLayoutsWithBank();
        // Reset after the new bounds are in place, because ResetInput clamps the amount and locks
        // the buttons by them.
        mWithdrawLayout.ResetInput();
        mDepositLayout.ResetInput();
        if (transaction != null)
            HeaderAnimationManager.sCity.Animate(
                HeaderAnimationTargetType.MONEY,
                mBalanceLayout.textBalanceMax.Node.Position,
                FLYING_ICONS,
                isReverse: transaction.isDeposit
            );
    }

    private void PopulateLayoutsWithBank()
    {
        if (mBuilding == null || mBankAccount == null)
            return;
        mBalanceLayout.FillContent(mBuilding, mBankAccount);
        // The withdraw panel gets the account before it is told to recalculate its bounds.
        mWithdrawLayout.SetBankAccount(mBankAccount);
        mWithdrawLayout.CalculateMaxMinPrices();
        mDepositLayout.CalculateMaxMinPrices();
    }
}
