/*
 * Turns a help topic into its localized title and description. GetTopic maps the enum value to a
 * key part, GetText builds a name such as INFO_PUB_BUILDING_DESC and looks it up, and GetDesc adds
 * the text that the topic's group shares. A topic without a mapping, or without a text, ends as an
 * empty string.
 */
namespace Marktide.Client;

/// <summary>The texts of the help topics.</summary>
public static class InfoConstExtensions
{
    public static InfoData GetInfoData(this InfoDataType type) => new(type);

    /// <summary>
    /// The two security topics have a key in GetTopic, but show their description without a title.
    /// </summary>
    public static string GetTitle(this InfoDataType type) =>
        type is InfoDataType.SecurityCameraBuilding or InfoDataType.SecurityCabinBuilding
            ? ""
            : GetText(type, "TITLE") ?? "";

    /// <summary>
    /// The mark "||" stands for a line break in the stored text. For CoffeeBuilding, "A||B" becomes
    /// A and B on two lines, followed by SideBuilding's own description. That comes from
    /// GetDescTop, which calls back into this method, so BusinessInfo must stay outside the shop
    /// range and SideBuilding outside the side building range, or the calls would not end.
    /// </summary>
    public static string GetDesc(this InfoDataType type) =>
        GetText(type, "DESC") is { } text ? text.Replace("||", "\n") + "\n" + GetDescTop(type) : "";

    /// <summary>What all shops, or all side buildings, have in common.</summary>
    public static string GetDescTop(this InfoDataType type) =>
        type switch
        {
            >= InfoDataType.ShopBuilding and <= InfoDataType.JewelryBuilding => GetDesc(InfoDataType.BusinessInfo),
            >= InfoDataType.CoffeeBuilding and <= InfoDataType.BookstoreBuilding => GetDesc(InfoDataType.SideBuilding),
            _ => "",
        };

    private static string? GetText(InfoDataType type, string part) =>
        GetTopic(type) is { } topic ? LocalizedTerms.GetByName($"INFO_{topic}_{part}") : null;

    /// <summary>
    /// A new topic needs an arm here, or its title and description stay empty. The factory arm is a
    /// range, so its topics share one text and the order of the enum's values matters.
    /// </summary>
    private static string? GetTopic(InfoDataType type) =>
        type switch
        {
            InfoDataType.CentralBuilding => "CENTRAL_BUILDING",
            InfoDataType.GuildBuilding => "GUILD_BUILDING",
            InfoDataType.StrategyBuilding => "STRATEGY_BUILDING",
            InfoDataType.StadiumBuilding => "STADIUM_BUILDING",
            InfoDataType.MissionTowerBuilding => "MISSION_TOWER_BUILDING",
            InfoDataType.BankBuilding => "BANK_BUILDING",
            InfoDataType.BusinessInfo => "BUSINESS_BUILDING",
            InfoDataType.EmployeesInfo => "EMPLOYEES",
            InfoDataType.SlotsInfo => "SLOTS",
            InfoDataType.CargoesInfo => "CARGOES",
            InfoDataType.MarketingInfo => "MARKETING",
            InfoDataType.ShopBuilding => "SHOP_BUILDING",
            InfoDataType.ClothesBuilding => "CLOTHES_BUILDING",
            InfoDataType.FurnitureBuilding => "FURNITURE_BUILDING",
            InfoDataType.TechnologyBuilding => "TECHNOLOGY_BUILDING",
            InfoDataType.JewelryBuilding => "JEWELRY_BUILDING",
            InfoDataType.SideBuilding => "SIDE_BUILDING",
            InfoDataType.CoffeeBuilding => "COFFEE_BUILDING",
            InfoDataType.BarberBuilding => "BARBER_BUILDING",
            InfoDataType.PubBuilding => "PUB_BUILDING",
            InfoDataType.GameCenterBuilding => "GAME_CENTER_BUILDING",
            InfoDataType.GymBuilding => "GYM_BUILDING",
            InfoDataType.BookstoreBuilding => "BOOKSTORE_BUILDING",
            InfoDataType.ProductionDepartment => "PRODUCTION_DEPARTMENT",
            InfoDataType.ResearchDepartment => "RESEARCH_DEPARTMENT",
            InfoDataType.StorageDepartment => "STORAGE_DEPARTMENT",
            InfoDataType.ShippingDepartment => "SHIPPING_DEPARTMENT",
            >= InfoDataType.FactoryFoodBuilding and <= InfoDataType.FactoryFurnitureBuilding => "FACTORY_DEPARTMENT",
            InfoDataType.SecurityCameraBuilding => "SECURITY_CAMERA_BUILDING",
            InfoDataType.SecurityCabinBuilding => "SECURITY_CABIN_BUILDING",
            _ => null,
        };
}
