namespace Marktide.Client.Net;

public enum TransferState
{
    Finished,
    Error,
    ConnectionTimedOut,
    TimedOut,
    Aborted,
}
