/*
 * Lets StoreController report its start, its purchases and its failures to whoever handles them.
 */
namespace Marktide.Client.Ui;

public interface IStoreListener
{
    void OnInitialized(StoreController controller);

    void OnInitializeFailed(string reason);

    /// <summary>
    /// The result decides whether the purchase is confirmed at once or stays stored.
    /// </summary>
    PurchaseProcessingResult ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, string reason);
}
