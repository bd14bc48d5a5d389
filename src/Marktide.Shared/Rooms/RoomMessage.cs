using System.Text.Json.Serialization;

namespace Marktide.Shared.Rooms;

/// <summary>What members of a room tell each other. The service relays all of it in one order per room.</summary>
[JsonDerivedType(typeof(RaisedEvent), "event")]
[JsonDerivedType(typeof(Creation), "create")]
[JsonDerivedType(typeof(RemoteCall), "call")]
[JsonDerivedType(typeof(ViewState), "state")]
[JsonDerivedType(typeof(Removal), "remove")]
public abstract record RoomMessage
{
    /// <summary>The only message that its sender receives too.</summary>
    public sealed record RaisedEvent(int Code, RoomValue[] Data) : RoomMessage;

    /// <param name="Position">x, y and z.</param>
    /// <param name="Rotation">A quaternion's x, y, z and w.</param>
    public sealed record Creation(
        int ViewId,
        string Path,
        float[] Position,
        float[] Rotation,
        bool IsRoomObject,
        RoomValue[] Data
    ) : RoomMessage;

    public sealed record RemoteCall(int ViewId, string Name, int[] Arguments) : RoomMessage;

    public sealed record ViewState(int ViewId, float[] Position, RoomValue[] Data) : RoomMessage;

    public sealed record Removal(int ViewId) : RoomMessage;
}
