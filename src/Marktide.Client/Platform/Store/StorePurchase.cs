/*
 * Holds a store purchase's product, transaction and receipt as immutable text.
 */
namespace Marktide.Client.Platform.Store;

public sealed record StorePurchase(string ProductId, string TransactionId, string Receipt);
