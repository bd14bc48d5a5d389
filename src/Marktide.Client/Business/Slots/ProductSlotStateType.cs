namespace Marktide.Client.Business.Slots;

public enum ProductSlotStateType
{
    Empty = 0,
    Filled = 1,
    Locked = 2,
}
