namespace Marktide.Client.Platform.Rooms;

public enum DisconnectCause
{
    AskedFor,
    ConnectionFailed,
    Refused,
    DroppedByServer,
}
