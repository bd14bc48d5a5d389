/*
 * Holds the one shared list of drawable units, which UnitPack walks to make sheets and catalogue
 * entries. People and towers are PosedArt, which poses a model for each frame, while cars are
 * CarArt with one still frame per facing. Position in the list matters as well as content, since
 * sprite ids are computed from it.
 */
using Marktide.Assets.Figures.Cast;
using Marktide.Assets.Figures.Cast.Townsfolk;
using Marktide.Assets.Figures.Cast.Troops;

namespace Marktide.Assets.Figures.Sheets;

/// <summary>Every unit that the game draws, under the item id by which the client knows it.</summary>
internal static class UnitRoster
{
    /// <summary>
    /// Shrinks the four customers to 56% of model size; their frames, height and muzzle all follow
    /// from it.
    /// </summary>
    private const float WalkerScale = 0.56f;

    /// <summary>
    /// Inserting or moving a unit shifts the sprite ids of those after it, three for each place.
    /// Attack seconds set the sheet's length at 10 frames a second: 1.5 gives 15 frames with the
    /// blow on frame 7, and 0.8 gives 8 with the blow on frame 4. Customers leave it out and get
    /// the default of 1, so 10 frames. Each sprite id name must occur once, because it is part of
    /// the sheet's path.
    /// </summary>
    public static readonly UnitArt[] All =
    [
        new PosedArt(BattleItemSpriteId.FatDamon, new FatDamon(), attackSeconds: 1.5f, scale: 1.1f) { WalkFps = 8 },
        new PosedArt(BattleItemSpriteId.Molotov, new Molotov(), attackSeconds: 1.6f),
        new PosedArt(BattleItemSpriteId.Copper, new Copper(), attackSeconds: 1),
        new PosedArt(BattleItemSpriteId.Bomber, new Bomber(), attackSeconds: 1.8f),
        new PosedArt(BattleItemSpriteId.Skinnies, new Skinny(), attackSeconds: 0.8f, scale: 0.92f) { WalkFps = 14 },
        new PosedArt(BattleItemSpriteId.Slingshot, new Slingshot(), attackSeconds: 1),
        new PosedArt(BattleItemSpriteId.Rider, new Rider(), attackSeconds: 1.2f),
        new PosedArt(BattleItemSpriteId.Trigger, new Trigger(), attackSeconds: 0.8f),
        new PosedArt(BattleItemSpriteId.Tramps, new Tramp(), attackSeconds: 1, scale: 0.92f),
        new PosedArt(BattleItemSpriteId.VoltageWhite, new VoltageWhite(), attackSeconds: 1.4f),
        new PosedArt(BattleItemSpriteId.BadCustomerMine, new BadCustomer(Palette.Info), attackSeconds: 1, scale: 0.88f),
        new PosedArt(BattleItemSpriteId.BadCustomerEnemy, new BadCustomer(Dyes.Red), attackSeconds: 1, scale: 0.88f),
        new PosedArt(BattleItemSpriteId.MyTower, new Tower(Palette.Info), attackSeconds: 0.8f, scale: 1.25f)
        {
            IsTower = true,
        },
        new PosedArt(BattleItemSpriteId.EnemyTower, new Tower(Dyes.Red), attackSeconds: 0.8f, scale: 1.25f)
        {
            IsTower = true,
        },
        new PosedArt(BattleItemSpriteId.Customer1, new Shopper(), scale: WalkerScale),
        new PosedArt(BattleItemSpriteId.Customer2, new Clerk(), scale: WalkerScale),
        new PosedArt(BattleItemSpriteId.Customer3, new Granny(), scale: WalkerScale) { WalkFps = 10 },
        new PosedArt(BattleItemSpriteId.Customer4, new Kid(), scale: WalkerScale) { WalkFps = 14 },
        new CarArt(BattleItemSpriteId.Car1, model: 0),
        new CarArt(BattleItemSpriteId.Car2, model: 1),
        new CarArt(BattleItemSpriteId.Car3, model: 2),
        new CarArt(BattleItemSpriteId.Car4, model: 3),
    ];
}
