namespace Marktide.Client.Model.Store;

public enum StorePackageSize
{
    S = 1,
    M,
    L,
    XL,
    XXL,
}
