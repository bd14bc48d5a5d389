/*
 * Numbers the kinds of goods from 1; the number is part of a package's name key.
 */
namespace Marktide.Client;

public enum StorePackageType
{
    DIAMOND = 1,
    MONEY,
    TOKEN,
    BUILDER,
}
