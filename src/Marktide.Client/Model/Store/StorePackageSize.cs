namespace Marktide.Client.Model;

public enum StorePackageSize
{
    S = 1,
    M,
    L,
    XL,
    XXL,
}
