/*
 * Sells the products that appear both in the server's list and in the local catalogue.
 * InitiatePurchase asks the player, Sell writes the purchase to the pending file, and Deliver
 * passes it to the listener. It stays in that file until the listener returns Complete or calls
 * ConfirmPendingPurchase, and Initialize delivers whatever is still there.
 */
namespace Marktide.Client.Ui;

/// <summary>Stands in for a platform's store of consumable products. It asks, takes no money and issues a receipt.</summary>
public sealed class StoreController
{
    private const string CURRENCY = "TRY";

    private static readonly Dictionary<string, decimal> _catalogue = new()
    {
        ["gems_1"] = 19.99m,
        ["gems_2"] = 99.99m,
        ["gems_3"] = 199.99m,
        ["gems_4"] = 399.99m,
        ["gems_5"] = 999.99m,
    };

    private readonly PendingPurchases _pending = new(Device.GetPrivateFile("purchases"));
    private readonly IStoreListener mListener;
    private readonly List<StoreProduct> _products;

    private StoreController(IStoreListener listener, List<StoreProduct> products) =>
        (mListener, _products) = (listener, products);

    /// <summary>Hands the listener a controller, then every purchase that an earlier run left pending.</summary>
    public static void Initialize(IStoreListener listener, IEnumerable<string> productIds)
    {
        // Ids that the catalogue lacks are dropped without an error.
        var products = productIds
            .Where(_catalogue.ContainsKey)
            .Select(id => new StoreProduct(id, _catalogue[id], CURRENCY))
            .ToList();
        // With nothing to sell no controller is made, and pending purchases are not delivered this
        // time.
        if (products.Count == 0)
        {
            listener.OnInitializeFailed("No products available");
            return;
        }
        var controller = new StoreController(listener, products);
        // Comes before the deliveries, so the listener already holds the controller when the first
        // purchase arrives.
        listener.OnInitialized(controller);
        // ReadAll returns a list of its own, so confirming a purchase can rewrite the file during
        // the loop.
        controller._pending.ReadAll().ForEach(controller.Deliver);
    }

    /// <summary>
    /// A null id matches no product.
    /// </summary>
    public StoreProduct? FindProduct(string? id) => _products.Find(product => product.Id == id);

    /// <summary>
    /// Returns at once; the outcome comes later through the button callbacks, with cancelling
    /// reported as a failed purchase.
    /// </summary>
    public void InitiatePurchase(StoreProduct product) =>
        NativeAlert.Show(
            LocalizedTerms.STORE_CONFIRM_TITLE,
            LocalizedTerms.STORE_CONFIRM_MESSAGE.Replace(LocalParam.MONEY, product.PriceText),
            new AlertButton(
                LocalizedTerms.STORE_CONFIRM_CANCEL,
                () => mListener.OnPurchaseFailed(product, "Cancelled"),
                IsCancel: true
            ),
            new AlertButton(LocalizedTerms.STORE_CONFIRM_BUY, () => Sell(product))
        );

    /// <summary>The goods have arrived, so the purchase is not offered again.</summary>
    public void ConfirmPendingPurchase(string transactionId) => _pending.Remove(transactionId);

    private void Sell(StoreProduct product)
    {
        // The N format gives 32 hexadecimal digits without dashes.
        var transactionId = Guid.NewGuid().ToString("N");
        var purchase = new StorePurchase(product.Id, transactionId, Receipt: $"{product.Id}:{transactionId}");
        // Saved before delivery, so a crash in between does not lose the purchase.
        _pending.Add(purchase);
        Deliver(purchase);
    }

    private void Deliver(StorePurchase purchase)
    {
        // On Pending nothing more happens here, and the entry waits for ConfirmPendingPurchase.
        if (mListener.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete)
            ConfirmPendingPurchase(purchase.TransactionId);
    }
}
