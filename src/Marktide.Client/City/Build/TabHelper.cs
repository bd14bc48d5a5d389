/*
 * Gives each build dialog tab its title and decides which building types it lists. In Admits, the
 * last case serves every tab but the first three, and since && binds before ||, a decoration
 * passes it even when it is static.
 */
namespace Marktide.Client.City;

public static class TabHelper
{
    /// <summary>
    /// A tab without a case, such as NONE, gets an empty title.
    /// </summary>
    public static string GetTabTitle(SetupDialogTab tab) =>
        tab switch
        {
            SetupDialogTab.BUSINESS => Terms.Get("SETUP_DIALOG_HEADER_BUILDING_TITLE"),
            SetupDialogTab.SIDE => Terms.Get("SETUP_DIALOG_HEADER_SIDE_TITLE"),
            SetupDialogTab.FACTORY => Terms.Get("SETUP_DIALOG_FACTORY_BUILDINGS_TAB"),
            SetupDialogTab.DEFENCE => Terms.Get("SETUP_DIALOG_DEFENCE_BUILDINGS_TAB"),
            _ => "",
        };

    /// <summary>Whether a tab lists a building type.</summary>
    public static bool Admits(SetupDialogTab tab, BuildingTypeConfig config) =>
        tab switch
        {
            SetupDialogTab.BUSINESS => config.businessBuilding,
            SetupDialogTab.SIDE => config.sideBuilding,
            SetupDialogTab.FACTORY => config.factoryBuilding,
            _ => config.defenceBuilding && !config.staticBuilding || config.decoration,
        };
}
