namespace Marktide.Shared.Rooms;

/// <summary>Why a request for a seat was refused.</summary>
public enum RoomFailure
{
    NoMatch = 1,
    NameInUse = 2,
    AlreadyInRoom = 3,
    Malformed = 4,
}
