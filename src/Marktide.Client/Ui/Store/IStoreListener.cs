namespace Marktide.Client.Ui.Store;

public interface IStoreListener
{
    void OnInitialized(StoreController controller);

    void OnInitializeFailed(string reason);

    PurchaseProcessingResult ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, string reason);
}
