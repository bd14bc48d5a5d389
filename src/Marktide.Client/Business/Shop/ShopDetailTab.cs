/*
 * Names the tabs of the shop dialog, with None as zero.
 */
namespace Marktide.Client.Business;

public enum ShopDetailTab
{
    None = 0,
    Info = 1,
    Slot = 2,
    Cargo = 3,
    Employee = 4,
    Advertisement = 5,
}
