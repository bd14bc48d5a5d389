/*
 * Tells StoreFeature's Grant which of the profile's balances to raise.
 */
namespace Marktide.Server.Store;

internal enum PackageType
{
    Gems = 1,
    Money = 2,
    Tokens = 3,
    Builder = 4,
}
