namespace Marktide.Client.Platform;

public enum DisconnectCause
{
    AskedFor,
    ConnectionFailed,
    Refused,
    DroppedByServer,
}
