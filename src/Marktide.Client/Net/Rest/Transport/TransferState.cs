/*
 * Tells the caller of HttpTransport.SendAsync how its transfer ended.
 */
namespace Marktide.Client;

public enum TransferState
{
    Finished,
    Error,
    ConnectionTimedOut,
    TimedOut,
    Aborted,
}
