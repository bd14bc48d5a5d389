namespace Marktide.Client.Ui;

public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>The store offers the purchase again at every start until it is confirmed.</summary>
    Pending,
}
