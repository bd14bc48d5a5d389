/*
 * Works out the resource paths, sprites and thumbnail size of a building type. A path is a root
 * folder chosen by IsWall, followed by the type's own folder from GetFolder. GetSpriteOfLevel
 * loads the sprites at that path and picks one by level. A building under construction uses one
 * shared path instead, whatever its type.
 */
namespace Marktide.Client;

/// <summary>Where each building type's pictures are.</summary>
public static class BuildingTypePictures
{
    private const string UNDER_CONSTRUCTION_PATH = "2d/map/underconstruction/general_under_construction_animation";

    /// <summary>The picture of a level; a level beyond the last picture shows the last.</summary>
    public static Sprite? GetSpriteOfLevel(this BuildingType type, int level)
    {
        var sprites = Resources.Sprites(type.GetBuildingSpritePath());
        // Levels count from 1 and the list from 0: with three sprites, level 1 gives index 0,
        // level 5 is held at index 2, and level 0 is held at index 0. The empty list must be
        // answered first, because Math.Clamp throws when its upper bound, then -1, is below its
        // lower one.
        return sprites.Count == 0 ? null : sprites[Math.Clamp(level - 1, 0, sprites.Count - 1)];
    }

    /// <summary>
    /// A wall's thumbnail is exactly half as wide and half as high as any other building's, so
    /// change the two sizes together.
    /// </summary>
    public static Vector2 GetThumbImageSize(this BuildingType type) =>
        type.IsWall() ? new(121.12055f, 137.4811f) : new(242.2411f, 274.9622f);

    public static string GetBuildingUnderConstructionAnimationPath(this BuildingType type) => UNDER_CONSTRUCTION_PATH;

    public static string GetBuildingAnimationSpritePath(this BuildingType type, bool underConstruction) =>
        underConstruction ? UNDER_CONSTRUCTION_PATH : type.GetBuildingSpritePath();

    /// <summary>
    /// If IsWall is false for CAFE, for example, the path is "2d/map/buildings/cafe".
    /// </summary>
    public static string GetBuildingSpritePath(this BuildingType type) =>
        (type.IsWall() ? "2d/map/decor/" : "2d/map/buildings/") + GetFolder(type);

    // Buildings are still pictures under one light, whatever their type and level.
    public static bool IsAnimation(this BuildingType type) => false;

    public static float GetAnimationDelay(this BuildingType type) => 0;

    public static int GetLightmapId(this BuildingType type, int level) => 1;

    /// <summary>
    /// The folder names follow no rule that could be derived from the member names, so keep their
    /// spelling as it is. A type without an arm, such as GAME_CENTER, takes the last one, so a
    /// newly added type shows the pictures in "game_saloon" until it gets its own.
    /// </summary>
    private static string GetFolder(BuildingType type) =>
        type switch
        {
            BuildingType.CENTRAL => "genel_merkez",
            BuildingType.CLAN => "clan",
            BuildingType.DEFENCE => "sabotage",
            BuildingType.MARKET => "market",
            BuildingType.BOUTIQUE => "cloth",
            BuildingType.FURNITURE => "mobilya",
            BuildingType.TECHNOLOGY => "teknoloji",
            BuildingType.JEWELRY => "jewerly",
            BuildingType.BARBERSHOP => "barber_shop",
            BuildingType.CAFE => "cafe",
            BuildingType.PUB => "pub",
            BuildingType.BOOKSHOP => "book_store",
            BuildingType.GYM => "gym",
            BuildingType.FACTORY_FOOD => "food_factory",
            BuildingType.FACTORY_CLOTH => "cloth_factory",
            BuildingType.FACTORY_FURNITURE => "furniture_factory",
            BuildingType.FACTORY_TECH => "tech_factory",
            BuildingType.FACTORY_JEWELRY => "jewerly_factory",
            BuildingType.SECURITY_TOWER => "security",
            BuildingType.SAFE => "case",
            BuildingType.SECURITY_CAMERA => "camera",
            BuildingType.BUSH_CUBE => "bush_cube",
            BuildingType.TREE_SMALL => "tree_small",
            _ => "game_saloon",
        };
}
