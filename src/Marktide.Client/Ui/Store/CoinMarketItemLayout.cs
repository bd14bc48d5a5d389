/*
 * Draws one store package and runs its purchase, which takes one of three routes from OnClick.
 * Real money goes through the StoreController, and IAPManager then sends the server request; a
 * free reward sends its request from here; a gem price opens a confirm popup. Whatever the route,
 * the server's reply comes to OnApiResponseReceive, which unlocks what was locked and, on success,
 * lets OnBought update the user and redraw the row. FillContent must run before any other method,
 * since they read the package it stores.
 */
namespace Marktide.Client.Ui;

/// <summary>One package of the store. The goods themselves arrive by push.</summary>
public sealed class CoinMarketItemLayout : BaseController, DefaultButton.OnClickListener
{
    private const int FLYING_ICON_COUNT = 10;

    /// <summary>A builder was bought; the city's header counts its builders again.</summary>
    public static event Action? BuilderBought;

    /// <summary>
    /// This image and the diamond price label are looked up by name in BindViews; the template
    /// assigns the other views while it builds the row.
    /// </summary>
    private Image imgBackground = null!;
    public Image imgAmountIcon = null!;
    public Label tvAmount = null!;
    public Label tvPacketName = null!;
    public Label tvBuilderCount = null!;
    public Node trDiamondPriceContainer = null!;
    private Label tvPacketDiamondPrice = null!;
    public Label tvPacketMoneyPrice = null!;
    public DefaultButton btnLayout = null!;
    public Image imgTick = null!;

    private StorePackage mStorePackage = null!;

    private static StoreController? Store => IAPManager.sInstance.mStoreController;
    /// <summary>
    /// Null while the store is not available or when it does not sell this package's marketId.
    /// </summary>
    private StoreProduct? Product => Store?.FindProduct(mStorePackage.marketId);
    private bool IsTaken => mStorePackage.IsFree() && App.user.IsRewardTaken();
    private CoinMarketDialog? Dialog => Node.GetInParents<CoinMarketDialog>();

    public StorePackage GetStorePackage() => mStorePackage;

    public void FillContent(StorePackage package)
    {
        mStorePackage = package;
        UpdateContent();
    }

    public void UpdateContent()
    {
        var package = mStorePackage;
        imgBackground.Sprite = package.GetBgImagePath() is { Length: > 0 } picture ? Resources.Sprite(picture) : null;
        imgAmountIcon.Sprite = package.GetIconPath() is { } icon ? Resources.Sprite(icon) : null;
        // Without an icon the amount is hidden as well.
        imgAmountIcon.Node.Active = tvAmount.Node.Active = imgAmountIcon.Sprite != null;
        tvAmount.Text = package.IsInAppPurchase() ? package.amount.ToString() : package.amount.ToFormattedMoney();
        tvPacketName.Text = package.GetName();
        tvBuilderCount.Node.Active = package.type == StorePackageType.BUILDER;
        tvBuilderCount.Text = $"{App.user.builderCount}/6";
        ShowPrice();
        imgTick.Node.Active = IsTaken;
        // Passing false still locks a reward that is taken, because SetLocked adds IsTaken. Other
        // packages are left as they are, so a redraw does not unlock a purchase in progress.
        if (package.IsFree())
            SetLocked(false);
    }

    /// <summary>A free reward that is taken stays locked whatever is asked.</summary>
    public void SetLocked(bool isLocked)
    {
        Node.SetLockedRecursive(isLocked || IsTaken);
        // The recursive call above also locks the tick, so it is released again afterwards.
        imgTick.SetLocked(false);
    }

    public void OnClick(DefaultButton v)
    {
        if (mStorePackage.IsInAppPurchase())
        {
            BuyWithRealMoney();
        }
        else if (mStorePackage.IsFree())
        {
            // Stays locked until the reply arrives, so the same reward is not requested twice in
            // the meantime.
            SetLocked(true);
            SendRequest(new BuyStoreRequest(mStorePackage));
        }
        else
        {
            BuyWithGemConfirmPopup.OpenDialog(mStorePackage);
        }
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // Replies to requests sent elsewhere, such as by IAPManager, arrive here too, so the row
        // picks its own by package id. Inactive rows are skipped because they may still hold an
        // old package with the same id, and the purchase would then be counted twice.
        if (baseResponse.GetRequest() is not BuyStoreRequest request || request.id != mStorePackage.id || !Node.Active)
            return;
        // Unlocks on failure as well as on success, and for real money it frees all the rows that
        // BuyWithRealMoney locked.
        if (mStorePackage.IsInAppPurchase())
            Dialog?.SetInAppPurchaseItemsLocked(false);
        else
            SetLocked(false);
        if (isSuccess)
            OnBought();
    }

    protected override void BindViews()
    {
        base.BindViews();
        imgBackground = Require<Image>("imgBackground");
        tvPacketDiamondPrice = Require<Label>("tvPacketDiamondPrice");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnLayout.SetOnClickListener(this);
    }

    private void ShowPrice()
    {
        // Exactly one price is visible: the gem container for gem packages, the text label for
        // free and real-money ones.
        var costsGems = !mStorePackage.IsInAppPurchase() && !mStorePackage.IsFree();
        trDiamondPriceContainer.Active = costsGems;
        tvPacketDiamondPrice.Text = mStorePackage.GetPrice().ToString();
        tvPacketMoneyPrice.Node.Active = !costsGems;
        // For real money the text is null while the store has no matching product.
        tvPacketMoneyPrice.Text =
            IsTaken ? LocalizedTerms.STORE_PACKAGE_TAKEN
            : mStorePackage.IsFree() ? LocalizedTerms.STORE_PACKAGE_FREE
            : Product?.PriceText;
    }

    private void BuyWithRealMoney()
    {
        // Without a product nothing is locked, since no later callback would come to unlock the
        // rows.
        if (Product is not { } product)
            return;
        // Locked before the store is asked. Cancelling unlocks the rows through
        // IAPManager.OnPurchaseFailed, and a reply from the server does so through
        // OnApiResponseReceive.
        Dialog?.SetInAppPurchaseItemsLocked(true);
        Store?.InitiatePurchase(product);
    }

    private void OnBought()
    {
        // A package without a marketId finds no product, so it sends no purchase event.
        if (Product is { } product)
            Attribution.TrackEvent(
                new(ProjectSettings.ATTRIBUTION_PURCHASE_EVENT, (double)product.LocalizedPrice, product.IsoCurrencyCode)
            );
        if (mStorePackage.IsFree())
            App.user.lastReward = DateUtils.GetEpocNowTimeInSeconds();
        if (mStorePackage.type == StorePackageType.BUILDER)
        {
            // Raised before the event, so that subscribers read the new count.
            App.user.builderCount++;
            BuilderBought?.Invoke();
        }
        else
        {
            HeaderAnimationManager.sCity.Animate(
                mStorePackage.GetTargetType(),
                btnLayout.Node.Position,
                FLYING_ICON_COUNT,
                isReverse: false
            );
        }
        // Must follow the changes to the user above, because the builder count and the taken state
        // are read from there.
        UpdateContent();
    }
}
