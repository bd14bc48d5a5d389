/*
 * Reports the purchase of a store package; only the package's id is taken from it and sent.
 */
namespace Marktide.Client;

public sealed class BuyStoreRequest(StorePackage package) : BaseRequest
{
    public int id = package.id;
    /// <summary>
    /// Both stay null until SetReceipt, which must run before ApiManager.Send because that
    /// serializes the fields at once.
    /// </summary>
    public string? receipt;
    public string? transactionId;

    /// <summary>Attaches the proof of a completed real-money purchase.</summary>
    public void SetReceipt(string? purchaseReceipt, string? purchaseTransactionId) =>
        (receipt, transactionId) = (purchaseReceipt, purchaseTransactionId);

    public override string GetPath() => "store";

    public override ApiMethod GetApiMethod() => ApiMethod.BUY_STORE;

    public override Type GetResponseClassType() => typeof(bool);
}
