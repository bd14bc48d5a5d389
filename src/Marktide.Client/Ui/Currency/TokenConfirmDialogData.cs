/*
 * Holds the texts and the token price that TokenConfirmPopup shows. The three factories pair a
 * price with the texts for a product, an upgrade or automatic purchasing. The amount is the full
 * price, since the popup itself subtracts the tokens that the player has.
 */
namespace Marktide.Client.Ui;

public sealed record TokenConfirmDialogData(string title, string description, int tokenAmount)
{
    public static TokenConfirmDialogData OpenProduct(int tokenAmount) =>
        new(
            LocalizedTerms.TOKEN_CONFIRM_DIALOG_PRODUCT_TITLE,
            LocalizedTerms.TOKEN_CONFIRM_DIALOG_PRODUCT_MESSAGE,
            tokenAmount
        );

    public static TokenConfirmDialogData UpgradeProduct(int tokenAmount) =>
        new(LocalizedTerms.TOKEN_CONFIRM_DIALOG_RD_TITLE, LocalizedTerms.TOKEN_CONFIRM_DIALOG_RD_MESSAGE, tokenAmount);

    public static TokenConfirmDialogData ActivateAutomaticPurchase(int tokenAmount) =>
        new(
            LocalizedTerms.TOKEN_CONFIRM_DIALOG_PURCHASING_TITLE,
            LocalizedTerms.TOKEN_CONFIRM_DIALOG_PURCHASING_MESSAGE,
            tokenAmount
        );
}
