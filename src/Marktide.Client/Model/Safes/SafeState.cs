namespace Marktide.Client.Model;

public enum SafeState
{
    LOCKED,
    OPENING,
    READY_OPEN,
}
