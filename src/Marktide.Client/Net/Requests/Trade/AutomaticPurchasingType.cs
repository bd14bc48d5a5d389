namespace Marktide.Client.Net;

public enum AutomaticPurchasingType
{
    SALE_SLOT,
    PRODUCTION_SLOT,
}
