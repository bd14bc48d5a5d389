namespace Marktide.Client.Model.Store;

public enum StorePackageType
{
    DIAMOND = 1,
    MONEY,
    TOKEN,
    BUILDER,
}
