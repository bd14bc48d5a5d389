/*
 * Lists the stages that Safe.GetState derives from the opening time and the clock.
 */
namespace Marktide.Client;

public enum SafeState
{
    LOCKED,
    OPENING,
    READY_OPEN,
}
