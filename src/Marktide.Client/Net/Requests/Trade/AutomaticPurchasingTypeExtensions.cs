/*
 * Maps each slot kind to its activation path.
 */
namespace Marktide.Client;

public static class AutomaticPurchasingTypeExtensions
{
    /// <summary>
    /// Both paths must keep :slotId, the key that ActivateSlotAutomaticPurchasingRequest fills in;
    /// an undefined value gives an empty path.
    /// </summary>
    public static string GetPath(this AutomaticPurchasingType type) =>
        type switch
        {
            AutomaticPurchasingType.SALE_SLOT => "product/automaticPurchasingActivate/:slotId",
            AutomaticPurchasingType.PRODUCTION_SLOT => "production/automaticPurchasingActivate/:slotId",
            _ => "",
        };
}
