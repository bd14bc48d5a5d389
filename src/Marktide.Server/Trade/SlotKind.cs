/*
 * Sorts slots by use; the names enter SellerIndex's stored keys, so renaming one orphans its
 * sellers.
 */
namespace Marktide.Server.Trade;

public enum SlotKind
{
    Shelf,
    Output,
    Material,
}
