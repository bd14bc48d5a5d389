/*
 * Names the states that decide a product tile's look and its answer to a tap.
 */
namespace Marktide.Client.Business;

public enum ProductState
{
    OPEN = 0,
    READY_TO_OPEN = 1,
    LOCKED = 2,
}
