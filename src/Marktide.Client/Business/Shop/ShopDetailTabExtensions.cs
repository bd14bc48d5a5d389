/*
 * Turns a shop tab into its title through Terms.Get; None, or a number outside the enum, reaches
 * the last arm and gives an empty string instead of throwing.
 */
namespace Marktide.Client.Business;

public static class ShopDetailTabExtensions
{
    public static string GetTitle(this ShopDetailTab tab) =>
        tab switch
        {
            ShopDetailTab.Info => Terms.Get("SHOP_DETAIL_TAB_INFO"),
            ShopDetailTab.Slot => Terms.Get("SHOP_DETAIL_TAB_SLOTS"),
            ShopDetailTab.Cargo => Terms.Get("SHOP_DETAIL_TAB_CARGO"),
            ShopDetailTab.Employee => Terms.Get("SHOP_DETAIL_TAB_EMPLOYEES"),
            ShopDetailTab.Advertisement => Terms.Get("SHOP_DETAIL_TAB_MARKETING"),
            _ => "",
        };
}
