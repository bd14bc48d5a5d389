/*
 * Registers the sprites of the town's buildings and decorations, one array for each path with one
 * sprite for each level. AddTo walks the table of types and passes each row to AddFolder, which
 * wraps the drawing in a function for the catalogue to call. Rows draw from a Growth worked out
 * from the level and the type's top level, while the headquarters is drawn from the bare level.
 * The building site is added apart because its sprites are frames, not levels.
 */
using Marktide.Assets.Town.Kit;

namespace Marktide.Assets.Town.Buildings;

/// <summary>
/// Serves each building type as a folder with one sprite per level. The sprites are at true world scale, with the pivot
/// on the ground in the middle of the footprint.
/// </summary>
internal sealed class BuildingPack : IAssetPack
{
    private const string Folder = "2d/map/buildings/";
    /// <summary>
    /// Used both as the path in the table and as the test in AddFolder, so the hedge keeps its
    /// exemption from the outline if the path changes.
    /// </summary>
    private const string Hedge = "2d/map/decor/bush_cube";

    /// <summary>
    /// TopLevel sets how many sprites are drawn and is also the scale for Growth, so raising it
    /// spreads the same growth over more levels.
    /// </summary>
    private static readonly (string Path, int TopLevel, Action<Sketch, Growth> Draw)[] _types =
    [
        (Folder + "clan", 1, Strongholds.ClanHall),
        (Folder + "sabotage", 1, Strongholds.Barracks),
        (Folder + "case", 10, Strongholds.Bank),
        (Folder + "market", 15, Shops.Market),
        (Folder + "cloth", 15, Shops.Boutique),
        (Folder + "mobilya", 15, Shops.Furniture),
        (Folder + "teknoloji", 15, Shops.Technology),
        (Folder + "jewerly", 15, Shops.Jewelry),
        (Folder + "barber_shop", 10, Venues.Barber),
        (Folder + "cafe", 10, Venues.Cafe),
        (Folder + "pub", 10, Venues.Pub),
        (Folder + "book_store", 10, Venues.Bookshop),
        (Folder + "gym", 10, Venues.Gym),
        (Folder + "game_saloon", 10, Venues.GameCentre),
        (Folder + "food_factory", 10, Factories.Food),
        (Folder + "cloth_factory", 10, Factories.Cloth),
        (Folder + "furniture_factory", 10, Factories.Furniture),
        (Folder + "tech_factory", 10, Factories.Technology),
        (Folder + "jewerly_factory", 10, Factories.Jewelry),
        (Folder + "security", 8, Defences.Tower),
        (Folder + "camera", 5, Defences.Camera),
        (Hedge, 5, Defences.Hedge),
        ("2d/map/decor/tree_small", 5, Defences.Tree),
    ];

    public void AddTo(AssetCatalogue catalogue)
    {
        AddFolder(catalogue, Folder + "genel_merkez", 13, Headquarters.Draw);
        // Looks up the headquarters' own entry instead of drawing it again, so it depends on the
        // path registered just above.
        catalogue.Add("Image/Leaderboard/leaderboard_hq", () => catalogue.Find(Folder + "genel_merkez")!);
        foreach (var (path, topLevel, draw) in _types)
            AddFolder(catalogue, path, topLevel, (s, level) => draw(s, Growth.Of(level, topLevel)));
        catalogue.Add("2d/map/underconstruction/general_under_construction_animation", BuildingSite.Animation);
    }

    /// <summary>
    /// Levels count from 1 and name the sprites: a path ending in "cafe" with a top level of 10
    /// gives cafe_1 to cafe_10.
    /// </summary>
    private static void AddFolder(AssetCatalogue catalogue, string path, int topLevel, Action<Sketch, int> draw) =>
        catalogue.Add(
            path,
            () =>
                Enumerable
                    .Range(1, topLevel)
                    .Select(level => Sketch.ToSprite($"{Path.GetFileName(path)}_{level}", s => draw(s, level)))
                    // A line around each piece would cut a hedge into blocks.
                    .Select(sprite => path == Hedge ? sprite : sprite.Inked())
                    .ToArray()
        );
}
