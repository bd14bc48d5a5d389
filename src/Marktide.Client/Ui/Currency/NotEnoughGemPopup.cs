/*
 * Offers the way to the store when EnsureGems in ConfirmPopup finds too few gems. Confirming runs
 * an optional action, closes the popup and opens CoinMarketDialog.
 */
namespace Marktide.Client.Ui;

public sealed class NotEnoughGemPopup : ConfirmPopup
{
    private Action? mConfirmAction;

    public static void OpenDialog() => DialogManager.Require<NotEnoughGemPopup>().Open();

    public static void OpenDialog(Node parent, Action? confirmAction)
    {
        var popup = DialogManager.Require<NotEnoughGemPopup>();
        popup.mConfirmAction = confirmAction;
        popup.OpenUnder(parent);
    }

    protected override void OnConfirmClick()
    {
        _btnConfirm.SetLocked(true);
        mConfirmAction?.Invoke();
        StartHideAnimation();
        CoinMarketDialog.Open();
    }
}
