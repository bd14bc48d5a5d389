/*
 * Holds the store's package list and links the platform store to the server. A GET_STORE_PACKAGES
 * reply replaces the list and starts the StoreController, which hands purchases to
 * ProcessPurchase. Each one is sent to the server with its receipt, and only a successful reply
 * confirms it with the store.
 */
namespace Marktide.Client.Ui;

/// <summary>Keeps the server's packages, and forwards each real-money purchase to the server until it is granted.</summary>
public sealed class IAPManager : BaseController, IStoreListener
{
    public static IAPManager sInstance { get; private set; } = null!;

    public List<StorePackage> mStorePackages { get; private set; } = [];

    /// <summary>Null while the platform's store is not available.</summary>
    public StoreController? mStoreController { get; private set; }

    public static IAPManager GetInstance() => sInstance;

    public void OnInitialized(StoreController controller) => mStoreController = controller;

    public void OnInitializeFailed(string reason) => L.E($"The store did not initialise: {reason}");

    public PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
    {
        // A product with no package in the list sends nothing.
        if (mStorePackages.Find(package => package.marketId == purchase.ProductId) is { } bought)
        {
            var request = new BuyStoreRequest(bought);
            request.SetReceipt(purchase.Receipt, purchase.TransactionId);
            SendRequest(request);
        }
        // Pending in either case, so the purchase stays stored until the server's reply confirms
        // it.
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, string reason)
    {
        // Covers cancelling too, and frees the rows that were locked when the purchase began.
        DialogManager.sInstance.GetDialog<CoinMarketDialog>()?.SetInAppPurchaseItemsLocked(false);
        L.E($"The purchase of {product.Id} failed: {reason}");
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A failed request leaves its purchase unconfirmed, so the store delivers it again when it
        // is next initialised.
        if (!isSuccess)
            return;
        if (method == ApiMethod.GET_STORE_PACKAGES)
        {
            // Set before Initialize, which may deliver old purchases at once, and ProcessPurchase
            // looks them up in this list.
            mStorePackages = baseResponse.GetData<List<StorePackage>>() ?? [];
            StoreController.Initialize(this, mStorePackages.Select(package => package.marketId).OfType<string>());
        }
        else if (baseResponse.GetRequest() is BuyStoreRequest { transactionId: { } transactionId })
        {
            mStoreController?.ConfirmPendingPurchase(transactionId);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        sInstance = KeepFirstInstance(sInstance);
    }
}
