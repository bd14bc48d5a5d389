using System.Text.Json;

namespace Marktide.Client.Ui;

/// <summary>Purchases that were paid for and whose goods the game has not confirmed yet. They survive a crash.</summary>
public sealed class PendingPurchases(PrivateFile file)
{
    public List<StorePurchase> ReadAll() =>
        file.Read() is { } json ? JsonSerializer.Deserialize<List<StorePurchase>>(json) ?? [] : [];

    public void Add(StorePurchase purchase) => Write(ReadAll().Append(purchase));

    public void Remove(string transactionId) =>
        Write(ReadAll().Where(purchase => purchase.TransactionId != transactionId));

    private void Write(IEnumerable<StorePurchase> purchases) => file.Write(JsonSerializer.Serialize(purchases));
}
