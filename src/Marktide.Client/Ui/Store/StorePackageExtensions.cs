namespace Marktide.Client.Ui;

public static class StorePackageExtensions
{
    /// <summary>The header counter that the package's goods fly to.</summary>
    public static HeaderAnimationTargetType GetTargetType(this StorePackage package) =>
        package.type switch
        {
            StorePackageType.TOKEN => HeaderAnimationTargetType.TOKEN,
            StorePackageType.MONEY => HeaderAnimationTargetType.MONEY,
            _ => HeaderAnimationTargetType.GEM,
        };
}
