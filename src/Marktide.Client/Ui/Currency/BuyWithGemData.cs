/*
 * Turns one gem offer into the title, message, price, icon and request that BuyWithGemConfirmPopup
 * needs. The type chooses the texts and the price, while the presence of storePackage chooses the
 * request. For money and tokens, amount is what the player is to receive, and GameUtils converts
 * it to a gem price.
 */
namespace Marktide.Client.Ui;

/// <summary>What the gem payment offers: missing money, missing tokens or a store package.</summary>
public sealed record BuyWithGemData(BuyWithGemPopupType type, int amount, StorePackage? storePackage = null)
{
    public static BuyWithGemData Create(BuyWithGemPopupType type, int amount) => new(type, amount);

    public static BuyWithGemData Create(StorePackage package) =>
        new(BuyWithGemPopupType.STORE, package.amount, package);

    public string GetTitle() =>
        type switch
        {
            BuyWithGemPopupType.MONEY => LocalizedTerms.ERROR_CODE_3,
            BuyWithGemPopupType.TOKEN => LocalizedTerms.ERROR_CODE_47,
            BuyWithGemPopupType.STORE => LocalizedTerms.BUY_WITH_GEM_STORE_TITLE,
            _ => "",
        };

    public string GetMessage() =>
        type switch
        {
            BuyWithGemPopupType.MONEY => WithAmount(LocalizedTerms.BUY_WITH_GEM_MONEY_MESSAGE),
            BuyWithGemPopupType.TOKEN => WithAmount(LocalizedTerms.BUY_WITH_GEM_TOKEN_MESSAGE),
            _ => storePackage?.GetConfirmMessage() ?? "",
        };

    public int GetGemPrice() =>
        type switch
        {
            BuyWithGemPopupType.MONEY => GameUtils.GetGoldValueFromMoney(amount),
            BuyWithGemPopupType.TOKEN => GameUtils.GetGoldValueFromToken(amount),
            _ => storePackage?.GetPrice() ?? 0,
        };

    /// <summary>
    /// The arms are tried in order, and a package shows what it contains: STORE with a package of
    /// type TOKEN misses the money arm and gets the token icon, and an unlisted package type gets
    /// the gem.
    /// </summary>
    public string GetIconPath() =>
        (type, storePackage?.type) switch
        {
            (BuyWithGemPopupType.MONEY, _) or (_, StorePackageType.MONEY) => "Image/Ui/money",
            (BuyWithGemPopupType.TOKEN, _) or (_, StorePackageType.TOKEN) => "Image/Ui/token",
            (_, StorePackageType.BUILDER) => "Image/Ui/builder",
            _ => "Image/Ui/gem",
        };

    /// <summary>
    /// The cast sends 1 for MONEY and 2 for TOKEN, so renumbering the enum would change the
    /// request.
    /// </summary>
    public BaseRequest CreateRequest() =>
        storePackage != null ? new BuyStoreRequest(storePackage) : new StoreConvertRequest((int)type, amount);

    private string WithAmount(string term) => term.Replace(LocalParam.PARAM, amount.ToString());
}
