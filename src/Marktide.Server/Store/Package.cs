namespace Marktide.Server.Store;

/// <param name="Price">In gems; 0 for the daily gift and null for a package that costs real money.</param>
/// <param name="MarketId">The product's id in the platform's store.</param>
internal sealed record Package(int Id, PackageType Type, int Size, int Amount, int? Price, string? MarketId = null)
{
    public static readonly IReadOnlyList<Package> All =
    [
        new(1, PackageType.Gems, 1, 10, Price: 0),
        // The price of a builder depends on how many the player has; this one only marks it as not free.
        new(2, PackageType.Builder, 1, 1, Price: 250),
        new(11, PackageType.Gems, 1, 80, null, "gems_1"),
        new(12, PackageType.Gems, 2, 500, null, "gems_2"),
        new(13, PackageType.Gems, 3, 1200, null, "gems_3"),
        new(14, PackageType.Gems, 4, 2500, null, "gems_4"),
        new(15, PackageType.Gems, 5, 6500, null, "gems_5"),
        // Each is a little cheaper than buying the same amount when it is missing.
        new(21, PackageType.Money, 1, 10_000, 20),
        new(22, PackageType.Money, 2, 50_000, 60),
        new(23, PackageType.Money, 3, 250_000, 180),
        new(24, PackageType.Money, 4, 1_000_000, 500),
        new(25, PackageType.Money, 5, 5_000_000, 1400),
        new(31, PackageType.Tokens, 1, 50, 60),
        new(32, PackageType.Tokens, 2, 250, 180),
        new(33, PackageType.Tokens, 3, 1000, 520),
        new(34, PackageType.Tokens, 4, 4000, 1200),
        new(35, PackageType.Tokens, 5, 10_000, 2500),
    ];

    public int Order => Size;

    public bool IsActive => true;
}
