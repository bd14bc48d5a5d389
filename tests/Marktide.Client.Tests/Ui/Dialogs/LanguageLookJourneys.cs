namespace Marktide.Client.Tests.Ui.Dialogs;

public class LanguageLookJourneys
{
    /// <summary>The store, the progress dialog and the gem popups, as each language shows them.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void TheSharedDialogsReadWellInEachLanguage(Language language) =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Profile.Gems = 3, language);
            game.Tap("MoneyBar");
            game.ExpectShown("CoinMarketDialog");
            game.Screenshot($"store-{language}", afterSeconds: 0.5f);
            game.Tap("CoinMarketDialog/btnClose");
            game.ExpectGone("CoinMarketDialog/Panel");

            // A confirm that the player cannot pay for leads to the not-enough-gems popup.
            BuyWithGemConfirmPopup.OpenDialog(BuyWithGemPopupType.MONEY, 5000);
            game.Tap("BuyWithGemConfirmPopup/btnConfirm");
            game.ExpectShown("NotEnoughGemPopup/Panel");
            game.Screenshot($"not-enough-gems-{language}");
            game.Escape();
            game.Escape();

            ProgressDialog.Show(Terms.Get("PROGRESS_DIALOG_MESSAGE_BUYING"));
            game.ExpectShown("ProgressDialog");
            game.Screenshot($"progress-{language}");
        });
}
