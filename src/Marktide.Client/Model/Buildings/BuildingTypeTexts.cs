/*
 * Maps a building type to its display name and to the help topic that describes it. GetName is the
 * source of the names, and GetBuildingName only adds the upper-case form. GetInfoDataType picks
 * the topic, which GetInfoData wraps for the screens. Types that neither switch knows end in an
 * empty name or in InfoDataType.None, not in an exception.
 */
namespace Marktide.Client;

/// <summary>What each building type is called, and which help topic describes it.</summary>
public static class BuildingTypeTexts
{
    /// <summary>
    /// The order of the arms matters. The first five name types directly, ahead of any lookup.
    /// Next, a number that GetBuildingTypeById resolves to EMPTY gives an empty name, so it never
    /// forms a key. The rest build their key from the member, so CAFE reads BUILDING_NAME_CAFE, and
    /// a missing term gives an empty string.
    /// </summary>
    public static string GetName(this BuildingType type) =>
        type switch
        {
            BuildingType.FACTORY_FOOD => LocalizedTerms.BUILDING_NAME_FACTORY,
            BuildingType.FACTORY_CLOTH => LocalizedTerms.BUILDING_NAME_FACTORY_TEXTILE,
            BuildingType.SAFE => "KASA",
            BuildingType.BUSH_CUBE => LocalizedTerms.BUILDING_NAME_BUSH,
            BuildingType.TREE_SMALL => LocalizedTerms.BUILDING_NAME_TREE,
            _ when BuildingTypeHelper.GetBuildingTypeById((int)type) == BuildingType.EMPTY => "",
            _ => LocalizedTerms.GetByName($"BUILDING_NAME_{type}") ?? "",
        };

    /// <summary>
    /// Changes the case of the finished name, so the fixed names are covered as well as the
    /// localized ones.
    /// </summary>
    public static string GetBuildingName(this BuildingType type, bool upper) =>
        upper ? type.GetName().ToUpperLocalized() : type.GetName();

    /// <summary>The help text of a type, which is the same at every level.</summary>
    public static InfoData GetInfoData(this BuildingType type, int level) => new(type.GetInfoDataType());

    /// <summary>
    /// The topics need a table because their names differ from the types': CLAN leads to
    /// GuildBuilding and DEFENCE to StrategyBuilding. SAFE, BUSH_CUBE and TREE_SMALL have names
    /// above but no topic, so they give None.
    /// </summary>
    public static InfoDataType GetInfoDataType(this BuildingType type) =>
        type switch
        {
            BuildingType.CENTRAL => InfoDataType.CentralBuilding,
            BuildingType.CLAN => InfoDataType.GuildBuilding,
            BuildingType.DEFENCE => InfoDataType.StrategyBuilding,
            BuildingType.MARKET => InfoDataType.ShopBuilding,
            BuildingType.BOUTIQUE => InfoDataType.ClothesBuilding,
            BuildingType.FURNITURE => InfoDataType.FurnitureBuilding,
            BuildingType.TECHNOLOGY => InfoDataType.TechnologyBuilding,
            BuildingType.JEWELRY => InfoDataType.JewelryBuilding,
            BuildingType.BARBERSHOP => InfoDataType.BarberBuilding,
            BuildingType.CAFE => InfoDataType.CoffeeBuilding,
            BuildingType.PUB => InfoDataType.PubBuilding,
            BuildingType.BOOKSHOP => InfoDataType.BookstoreBuilding,
            BuildingType.GYM => InfoDataType.GymBuilding,
            BuildingType.GAME_CENTER => InfoDataType.GameCenterBuilding,
            BuildingType.FACTORY_FOOD => InfoDataType.FactoryFoodBuilding,
            BuildingType.FACTORY_CLOTH => InfoDataType.FactoryClothBuilding,
            BuildingType.FACTORY_FURNITURE => InfoDataType.FactoryFurnitureBuilding,
            BuildingType.FACTORY_TECH => InfoDataType.FactoryTechBuilding,
            BuildingType.FACTORY_JEWELRY => InfoDataType.FactoryJewelryBuilding,
            BuildingType.SECURITY_TOWER => InfoDataType.SecurityCabinBuilding,
            BuildingType.SECURITY_CAMERA => InfoDataType.SecurityCameraBuilding,
            _ => InfoDataType.None,
        };
}
