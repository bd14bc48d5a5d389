using Marktide.Client.Ui.Buttons;
using Marktide.Client.Ui.Dialogs;
using Marktide.Client.Ui.Store;
using Marktide.Client.Ui.Utilities;

namespace Marktide.Client.Ui.Currency;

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
        btnConfirm.SetLocked(true);
        mConfirmAction?.Invoke();
        StartHideAnimation();
        CoinMarketDialog.Open();
    }
}
