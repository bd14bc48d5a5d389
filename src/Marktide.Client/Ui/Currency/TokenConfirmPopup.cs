/*
 * Shows a TokenConfirmDialogData and, on confirm, compares its price with the player's tokens.
 * With enough of them it runs the opener's action; otherwise it hands over to
 * BuyWithGemConfirmPopup for the missing ones, and the action does not run. OpenDialog stores the
 * data before it shows the popup, since OnActivated reads it, and closing clears it.
 */
namespace Marktide.Client.Ui;

/// <summary>Asks before tokens are spent. After buying missing ones the player has to ask again.</summary>
public sealed class TokenConfirmPopup : ConfirmPopup
{
    private Label tvTitle = null!;
    private Label tvDesc = null!;
    private Label tvTokenAmount = null!;
    private TokenConfirmDialogData? mData;
    private Action? mConfirmAction;

    public static void OpenDialog(TokenConfirmDialogData data, Node? parent, Action? confirmAction)
    {
        var popup = DialogManager.Require<TokenConfirmPopup>();
        popup.mData = data;
        popup.mConfirmAction = confirmAction;
        popup.OpenUnder(parent);
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvTitle = Require<Label>("tvTitle");
        tvDesc = Require<Label>("tvDesc");
        tvTokenAmount = Require<Label>("tvTokenAmount");
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mData == null)
            return;
        tvTitle.Text = mData.title;
        tvDesc.Text = mData.description;
        tvTokenAmount.Text = mData.tokenAmount.ToString();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        mData = null;
    }

    protected override void OnConfirmClick()
    {
        if (mData == null)
            return;
        // A price of 50 with 30 tokens held leaves 20 to buy; zero or less means that there are
        // enough.
        var missing = mData.tokenAmount - App.user.tokenCount;
        // Closing clears mData, so the shortfall is worked out before this.
        StartHideAnimation();
        if (missing > 0)
        {
            BuyWithGemConfirmPopup.OpenDialog(BuyWithGemPopupType.TOKEN, missing);
            return;
        }
        _btnConfirm.SetLocked(true);
        mConfirmAction?.Invoke();
        AudioManager.sInstance.Play(AudioType.TOKEN_SPENDING);
    }
}
