using Marktide.Assets.Figures.Cast;
using Marktide.Assets.Figures.Cast.Townsfolk;
using Marktide.Assets.Figures.Cast.Troops;

namespace Marktide.Assets.Figures.Sheets;

/// <summary>Every unit that the game draws, under the item id by which the client knows it.</summary>
internal static class UnitRoster
{
    private const float WalkerScale = 0.56f;

    public static readonly UnitArt[] All =
    [
        new PosedArt(9716, "FatDamon", new FatDamon(), attackSeconds: 1.5f, scale: 1.1f) { WalkFps = 8 },
        new PosedArt(6432, "Molotov", new Molotov(), attackSeconds: 1.6f),
        new PosedArt(3892, "Copper", new Copper(), attackSeconds: 1),
        new PosedArt(8037, "Bomber", new Bomber(), attackSeconds: 1.8f),
        new PosedArt(4906, "Skinnies", new Skinny(), attackSeconds: 0.8f, scale: 0.92f) { WalkFps = 14 },
        new PosedArt(5468, "Slingshot", new Slingshot(), attackSeconds: 1),
        new PosedArt(1407, "Rider", new Rider(), attackSeconds: 1.2f),
        new PosedArt(4476, "Trigger", new Trigger(), attackSeconds: 0.8f),
        new PosedArt(5281, "Tramps", new Tramp(), attackSeconds: 1, scale: 0.92f),
        new PosedArt(9010, "VoltageWhite", new VoltageWhite(), attackSeconds: 1.4f),
        new PosedArt(7704, "BadCustomerMine", new BadCustomer(Palette.Info), attackSeconds: 1, scale: 0.88f),
        new PosedArt(6152, "BadCustomerEnemy", new BadCustomer(Dyes.Red), attackSeconds: 1, scale: 0.88f),
        new PosedArt(4998, "MyTower", new Tower(Palette.Info), attackSeconds: 0.8f, scale: 1.25f) { IsTower = true },
        new PosedArt(3575, "EnemyTower", new Tower(Dyes.Red), attackSeconds: 0.8f, scale: 1.25f) { IsTower = true },
        new PosedArt(3055, "Customer1", new Shopper(), scale: WalkerScale),
        new PosedArt(7393, "Customer2", new Clerk(), scale: WalkerScale),
        new PosedArt(5061, "Customer3", new Granny(), scale: WalkerScale) { WalkFps = 10 },
        new PosedArt(4124, "Customer4", new Kid(), scale: WalkerScale) { WalkFps = 14 },
        new CarArt(4453, "Car1", model: 0),
        new CarArt(5383, "Car2", model: 1),
        new CarArt(1740, "Car3", model: 2),
        new CarArt(4224, "Car4", model: 3),
    ];
}
