namespace Marktide.Client.Ui.Store;

public sealed record StoreProduct(string Id, decimal LocalizedPrice, string IsoCurrencyCode)
{
    public string PriceText => FormattableString.Invariant($"{LocalizedPrice} {IsoCurrencyCode}");
}
