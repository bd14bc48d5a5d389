/*
 * Looks up the title of a factory tab for the dialog's title bar.
 */
namespace Marktide.Client.Business;

public static class FactoryDetailTabExtensions
{
    /// <summary>
    /// None and undefined values have no term and give an empty text.
    /// </summary>
    public static string GetTitle(this FactoryDetailTab tab) =>
        tab switch
        {
            FactoryDetailTab.Info => Terms.Get("FACTORY_TAB_INFO"),
            FactoryDetailTab.Storage => Terms.Get("FACTORY_TAB_STORAGE"),
            FactoryDetailTab.Production => Terms.Get("FACTORY_TAB_PRODUCTION"),
            FactoryDetailTab.Research => Terms.Get("FACTORY_TAB_RESEARCH"),
            FactoryDetailTab.Cargo => Terms.Get("FACTORY_CARGO_TITLE"),
            _ => "",
        };
}
