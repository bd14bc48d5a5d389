namespace Marktide.Client.Net.Requests.Trade;

public enum AutomaticPurchasingType
{
    SALE_SLOT,
    PRODUCTION_SLOT,
}
