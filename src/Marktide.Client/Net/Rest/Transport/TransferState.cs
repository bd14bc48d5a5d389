namespace Marktide.Client.Net.Rest.Transport;

public enum TransferState
{
    Finished,
    Error,
    ConnectionTimedOut,
    TimedOut,
    Aborted,
}
