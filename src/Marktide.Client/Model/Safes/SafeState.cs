namespace Marktide.Client.Model.Safes;

public enum SafeState
{
    LOCKED,
    OPENING,
    READY_OPEN,
}
