namespace Marktide.Client.Ui.Store;

public sealed record StorePurchase(string ProductId, string TransactionId, string Receipt);
