/*
 * Finds the tab's button from the last part of a view path, so that a test names only the layout
 * it wants and gets it back typed. The shop and factory methods differ only in the dialog that
 * they pass to OpenTab.
 */
namespace Marktide.Client.Tests.Business;

/// <summary>Opens a tab of a shop's or factory's dialog as the player does: a tap on the building, then on the tab.</summary>
internal static class BusinessTabs
{
    /// <summary>
    /// Keyed by the layout's name, for shops and factories together. A layout that is missing here
    /// makes OpenTab throw at the lookup.
    /// </summary>
    private static readonly Dictionary<string, string> _tabButtons = new()
    {
        ["BuildingInfoLayout"] = "btnTabInfo",
        ["EmployeesLayout"] = "btnTabEmployee",
        ["MarketingsLayout"] = "btnTabAdvertisement",
        ["SlotsLayout"] = "btnTabSlot",
        ["CargoesLayout"] = "btnTabCargo",
        ["ResearchLayout"] = "btnTabResearch",
        ["ProductionBandLayout"] = "btnTabProduction",
        ["ProductSalesLayout"] = "btnTabStorage",
        ["FactoryInfoLayout"] = "btnTabInfo",
    };

    public static T OpenShopTab<T>(this GameDriver game, BuildingType type, string path)
        where T : class => OpenTab<T>(game, type, "ShopDetailDialog", path);

    public static T OpenFactoryTab<T>(this GameDriver game, BuildingType type, string path)
        where T : class => OpenTab<T>(game, type, "FactoryDialog", path);

    private static T OpenTab<T>(GameDriver game, BuildingType type, string dialog, string path)
        where T : class
    {
        game.TapOnMap(type, dialog);
        // "Gui/Shop/BuildingInfoLayout" gives "BuildingInfoLayout", so a shop's tap goes to
        // "ShopDetailDialog/btnTabInfo".
        var name = path.Split('/')[^1];
        game.Tap($"{dialog}/{_tabButtons[name]}");
        var tab = game.View<T>($"{dialog}/{name}");
        game.Frame();
        return tab;
    }
}
