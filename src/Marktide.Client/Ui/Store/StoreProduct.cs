/*
 * Describes one product on sale, with its price and currency.
 */
namespace Marktide.Client.Ui;

public sealed record StoreProduct(string Id, decimal LocalizedPrice, string IsoCurrencyCode)
{
    /// <summary>
    /// The invariant culture keeps a decimal point in every locale, as in "19.99 TRY".
    /// </summary>
    public string PriceText => FormattableString.Invariant($"{LocalizedPrice} {IsoCurrencyCode}");
}
