/*
 * Names the three states that SlotItemLayout.State works out for a shelf.
 */
namespace Marktide.Client.Business;

public enum ProductSlotStateType
{
    Empty = 0,
    Filled = 1,
    Locked = 2,
}
