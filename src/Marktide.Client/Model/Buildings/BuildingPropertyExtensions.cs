/*
 * Turns a BuildingProperty into what a dialog row needs: the field to look up in a level record, a
 * caption, an icon path and an optional format. Field and icon come from one table, GetRow, so a
 * property has both or neither. Captions come from the localized terms instead, under a key built
 * from the member's name. A property without a row gives empty strings rather than an exception,
 * so a new member needs both a row and a term before it shows properly.
 */
namespace Marktide.Client;

/// <summary>How the building dialogs find and caption each value of a level record.</summary>
public static class BuildingPropertyExtensions
{
    /// <summary>The name of the level record's field that holds the value.</summary>
    public static string GetPropertyName(this BuildingProperty property) => GetRow(property)?.Field ?? "";

    /// <summary>
    /// CUSTOMER_CAPACITY comes first because its term is not named after the member. The others
    /// build their key, so RENT reads BUILDING_PROPERTY_RENT. Enum.IsDefined stops a number without
    /// a member from forming a key, and a missing term gives an empty string.
    /// </summary>
    public static string GetPropertyTitle(this BuildingProperty property) =>
        property switch
        {
            BuildingProperty.CUSTOMER_CAPACITY => LocalizedTerms.BUILDING_PROPERTY_MAX_CUSTOMER,
            _ when Enum.IsDefined(property) => LocalizedTerms.GetByName($"BUILDING_PROPERTY_{property}") ?? "",
            _ => "",
        };

    /// <summary>
    /// Without a row the result is empty, not the bare folder.
    /// </summary>
    public static string GetIconPath(this BuildingProperty property) =>
        GetRow(property) is { } row ? "2d/ui/" + row.Icon : "";

    /// <summary>A format for the value, or null when it is shown as a plain number.</summary>
    public static string? GetValueFormat(this BuildingProperty property) =>
        property == BuildingProperty.CUSTOMER_GAIN ? "{0} / " + LocalizedTerms.GENERAL_MINUTE : null;

    /// <summary>
    /// Two properties may read one field: CUSTOMER_COUNT and CUSTOMER_GAIN share "customer",
    /// SLOT_COUNT and BAND_COUNT share "slotCount". A field name therefore cannot be turned back
    /// into a single property.
    /// </summary>
    private static (string Field, string Icon)? GetRow(BuildingProperty property) =>
        property switch
        {
            BuildingProperty.HEALTH => ("hp", "hp_icon_2"),
            BuildingProperty.CUSTOMER_COUNT => ("customer", "building_capacity"),
            BuildingProperty.SLOT_COUNT => ("slotCount", "shop_tab_bar_slot"),
            BuildingProperty.SLOT_CAPACITY => ("slotCapacity", "shop_tab_bar_slot"),
            BuildingProperty.RENT => ("rent", "hp_icon"),
            BuildingProperty.CUSTOMER_CAPACITY => ("customerCapacity", "earn_capacit_customer"),
            BuildingProperty.DEPOT_CAPACITY => ("depotCapacity", "factory_sale_icon"),
            BuildingProperty.MAX_ENERGY => ("maxEnergy", "defends_dialog_item_energy_icon"),
            BuildingProperty.BUILDING_CAPACITY => ("totalCustomerCapacity", "building_capacity"),
            BuildingProperty.AREA_CUSTOMER_CAPACITY => ("areaCustomerCapacity", "area_capacity"),
            BuildingProperty.CUSTOMER_GAIN => ("customer", "earn_capacit_customer"),
            BuildingProperty.SHOP_QUALITY => ("shopQuality", "game_quality_icon"),
            BuildingProperty.EMPLOYEE_COUNT => ("employeeCount", "employees_count"),
            BuildingProperty.RANGE => ("range", "range_icon"),
            BuildingProperty.COPPER_COUNT => ("copperCount", "copper_count"),
            BuildingProperty.BAND_COUNT => ("slotCount", "production_icon"),
            BuildingProperty.SALARY => ("salary", "hp_icon"),
            BuildingProperty.BALANCE_CAPACITY => ("capacity", "balance_capacity"),
            BuildingProperty.PRODUCTION_CAPACITY => ("productionScore", "production_icon"),
            _ => null,
        };
}
