/*
 * Keeps a table from piece name to drawing routine and serves it in two ways. AddTo registers the
 * entries as sprites under "Image/Scenery/", while Draw paints one piece straight onto a sketch
 * the caller already has, as the splash backdrop does for its boats. The routines come from the
 * sketch's own methods, from Countryside and Seaside, and from Shrub here.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Scenery;

/// <summary>Serves the landscape's scenery, at true world scale with the pivot on the ground.</summary>
internal sealed class SceneryPack : IAssetPack
{
    /// <summary>
    /// A key is both the end of the asset's path and the argument of Draw, so renaming one breaks
    /// callers that hold it as a string, such as Backdrop with "tug" and "lighthouse". Variants
    /// share a routine and differ only in size, colours or options.
    /// </summary>
    private static readonly Dictionary<string, Action<Sketch>> _pieces = new()
    {
        ["tree_1"] = s => s.Tree(0, 0, 1.25f, Leaf),
        ["tree_2"] = s => s.Tree(0, 0, 1.5f, Green),
        ["tree_3"] = s => s.Tree(0, 0, 1.1f, Leaf.Mix(Gold, 0.3f)),
        ["tree_apple"] = s => s.Tree(0, 0, 1.05f, Leaf, Red),
        ["tree_blossom"] = s => s.Tree(0, 0, 1.2f, Pink.Light(0.4f), Chalk),
        ["tree_autumn"] = s => s.Tree(0, 0, 1.25f, Orange.Mix(Gold, 0.4f)),
        ["pine_1"] = s => s.Pine(0, 0, 1.25f, Green.Mix(Teal, 0.3f).Shade(0.1f)),
        ["pine_2"] = s => s.Pine(0, 0, 1.6f, Green.Shade(0.15f)),
        ["cypress"] = s => s.Cypress(0, 0, 1.2f),
        ["palm"] = Seaside.Palm,
        ["bush_1"] = s => Shrub(s, Leaf, null),
        ["bush_2"] = s => Shrub(s, Green, Pink.Light(0.3f)),
        ["rock_1"] = s => s.Rocks(0.7f),
        ["rock_2"] = s => s.Rocks(1.2f),
        ["flower_bed_1"] = s => s.FlowerBed(Block.Around(0, 0, 0.7f, 0.18f)),
        ["flower_bed_2"] = s => s.FlowerBed(Block.Around(0, 0, 0.7f, 0.18f), 1),
        ["lamp"] = s => s.Lamp(0, 0, 2.2f),
        ["bench"] = s => s.At(Vector3.Zero, 1.3f, () => s.Bench(0, 0)),
        ["fence_x"] = s => s.Fence(new(1, 0, 0), new(-1, 0, 0), Chalk),
        ["fence_z"] = s => s.Fence(new(0, 0, 1), new(0, 0, -1), Chalk),
        ["fountain"] = s => s.Fountain(0, 0, 2),
        ["parasol_1"] = s => s.At(Vector3.Zero, 1.3f, () => s.Parasol(Vector3.Zero, Red)),
        ["parasol_2"] = s => s.At(Vector3.Zero, 1.3f, () => s.Parasol(Vector3.Zero, Blue)),
        ["kiosk_1"] = s => s.Kiosk(Red, Leaf),
        ["kiosk_2"] = s => s.Kiosk(Teal, Orange),
        ["kiosk_3"] = s => s.Kiosk(Violet, Red),
        ["house_1"] = s => s.House(Plaster, Brick, 0, false),
        ["house_2"] = s => s.House(Glass.Light(0.6f), Slate, 1, true),
        ["house_3"] = s => s.House(Glow.Light(0.3f), Red, 1, false),
        ["house_4"] = s => s.House(Pink.Light(0.7f), Teal.Shade(0.1f), 0, true),
        ["bus_stop"] = Countryside.BusStop,
        ["barn"] = Countryside.Barn,
        ["windmill"] = Countryside.Windmill,
        ["sheep"] = Countryside.Sheep,
        ["hay"] = s => s.Roll(new(0.35f, 0.4f, 0), new(-0.35f, 0.4f, 0), 0.42f, Gold, Glow),
        ["boat_1"] = s => s.SailingBoat(Red),
        ["boat_2"] = s => s.SailingBoat(Gold),
        ["tug"] = s => s.Tug(),
        ["lighthouse"] = s => s.Lighthouse(),
    };

    /// <summary>
    /// The piece appears wherever the sketch's present origin and scale put it, so the caller
    /// positions the pen first. An unknown name throws KeyNotFoundException.
    /// </summary>
    public static void Draw(Sketch s, string piece) => _pieces[piece](s);

    public void AddTo(AssetCatalogue catalogue)
    {
        // The loop variables are new for each pass, so a factory keeps its own name and routine.
        // Drawing waits until the factory's sprite is made.
        foreach (var (name, draw) in _pieces)
            catalogue.Add($"Image/Scenery/{name}", () => Sketch.ToSprite(name, draw));
    }

    private static void Shrub(Sketch s, SKColor leaves, SKColor? blossom)
    {
        // The shadow comes first so that the bush covers it; being 0.03 wider, it still shows at
        // the foot. A null blossom is handed on for a plain bush.
        s.Shadow(0, 0, 0.55f);
        s.Bush(Vector3.Zero, 0.52f, leaves, blossom);
    }
}
