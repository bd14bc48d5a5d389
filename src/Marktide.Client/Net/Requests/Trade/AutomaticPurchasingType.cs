/*
 * Tells which kind of slot automatic purchasing is switched on for.
 */
namespace Marktide.Client;

public enum AutomaticPurchasingType
{
    SALE_SLOT,
    PRODUCTION_SLOT,
}
