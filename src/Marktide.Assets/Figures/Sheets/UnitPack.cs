/*
 * Turns the unit roster into sheets and two JSON lists. One sheet is registered for each unit,
 * motion and facing, and the lists refer to those sheets by the same PathOf text, so path and
 * entry can't drift apart. An item entry points to its three sprites by id, a sprite entry points
 * to five textures by path, and each texture names its sprite as parent. SpriteId computes the ids
 * for both lists from the roster's order, so neither list stores them.
 */
using System.Text.Json;

namespace Marktide.Assets.Figures.Sheets;

/// <summary>Serves the units' sheets, and the two JSON catalogues that describe them to the client.</summary>
internal sealed class UnitPack : IAssetPack
{
    private const int FirstSpriteId = 100;
    private const int SpriteLayer = 2;

    // Frames are drawn at world scale, which is what this grid size and quad scale ask of the client.
    private const int GridSize = 1;
    private const float QuadScale = 100 / 5.6568f;

    /// <summary>
    /// Its length is the number of ids set aside for each unit.
    /// </summary>
    private static readonly Motion[] _motions = Enum.GetValues<Motion>();

    /// <summary>
    /// Runs through a unit's motions before the next unit, so the sprite list comes out in rising
    /// id order.
    /// </summary>
    private static IEnumerable<(UnitArt Unit, Motion Motion)> Animations =>
        UnitRoster.All.SelectMany(unit => _motions.Select(motion => (unit, motion)));

    public void AddTo(AssetCatalogue catalogue)
    {
        // Drawing is left to the function handed over; registering a path renders nothing here.
        foreach (var (unit, motion) in Animations)
        foreach (var facing in Enum.GetValues<Facing>())
            catalogue.Add(unit.PathOf(motion, facing), () => unit.Sheet(motion, facing));

        catalogue.Add(
            "ItemsCollection",
            () => JsonSerializer.Serialize(new { list = UnitRoster.All.Select(ItemEntry) })
        );
        catalogue.Add(
            "SpriteCollection",
            () =>
                JsonSerializer.Serialize(new { list = Animations.Select(each => SpriteEntry(each.Unit, each.Motion)) })
        );
    }

    /// <summary>
    /// Example: Molotov is at index 1 and Attack is 2, so its attack sprite is 100 + 1 * 3 + 2 =
    /// 105. The unit must be the very instance in the roster, as IndexOf would give -1 for another
    /// and the id would fall below 100.
    /// </summary>
    private static int SpriteId(UnitArt unit, Motion motion) =>
        FirstSpriteId + Array.IndexOf(UnitRoster.All, unit) * _motions.Length + (int)motion;

    private static object ItemEntry(UnitArt unit) =>
        new
        {
            id = unit.Id,
            name = unit.Name,
            thumb = unit.PathOf(Motion.Idle, Facing.BottomRight),
            gridSize = GridSize,
            height = unit.Height,
            configuration = new { isTower = unit.IsTower },
            idleSprites = new[] { SpriteId(unit, Motion.Idle) },
            walkSprites = new[] { SpriteId(unit, Motion.Walk) },
            attackSprites = new[] { SpriteId(unit, Motion.Attack) },
        };

    private static object SpriteEntry(UnitArt unit, Motion motion) =>
        new
        {
            id = SpriteId(unit, motion),
            name = $"{unit.Name} {motion}",
            gridSize = GridSize,
            renderingLayer = SpriteLayer,
            bottomTexture = TextureEntry(unit, motion, Facing.Bottom),
            bottomRightTexture = TextureEntry(unit, motion, Facing.BottomRight),
            rightTexture = TextureEntry(unit, motion, Facing.Right),
            topRightTexture = TextureEntry(unit, motion, Facing.TopRight),
            topTexture = TextureEntry(unit, motion, Facing.Top),
        };

    private static object TextureEntry(UnitArt unit, Motion motion, Facing facing)
    {
        // The muzzle depends on the facing alone, so a unit's three motions repeat the same point.
        var (loop, muzzle) = (unit.LoopOf(motion), unit.Muzzle(facing));
        // Columns equal frames because a sheet is a single row. Property names go into the JSON as
        // written here.
        return new
        {
            texture = unit.PathOf(motion, facing),
            scale = QuadScale,
            numberOfColumns = loop.Frames,
            framesCount = loop.Frames,
            fps = loop.Fps,
            attackStartFrame = loop.BlowFrame,
            bulletStartPosition = new { muzzle.X, muzzle.Y },
            renderingLayer = SpriteLayer,
            gridSize = GridSize,
            parentId = SpriteId(unit, motion),
        };
    }
}
