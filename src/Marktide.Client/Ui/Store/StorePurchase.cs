/*
 * Identifies one purchase and carries its receipt; PendingPurchases stores it as JSON until it is
 * confirmed.
 */
namespace Marktide.Client.Ui;

public sealed record StorePurchase(string ProductId, string TransactionId, string Receipt);
