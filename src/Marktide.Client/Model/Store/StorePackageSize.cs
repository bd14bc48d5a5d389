/*
 * Numbers the package sizes from 1; StorePackage puts these numbers into image paths and name
 * keys.
 */
namespace Marktide.Client;

public enum StorePackageSize
{
    S = 1,
    M,
    L,
    XL,
    XXL,
}
