namespace Marktide.Client.Model;

public enum StorePackageType
{
    DIAMOND = 1,
    MONEY,
    TOKEN,
    BUILDER,
}
