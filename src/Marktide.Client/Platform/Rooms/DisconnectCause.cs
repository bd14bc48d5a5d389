namespace Marktide.Client;

public enum DisconnectCause
{
    AskedFor,
    ConnectionFailed,
    Refused,
    DroppedByServer,
}
