using System.Text.Json.Serialization;

namespace Marktide.Shared.Rooms;

/// <summary>A value that keeps its type on the way from one client to another.</summary>
[JsonDerivedType(typeof(Integer), "int")]
[JsonDerivedType(typeof(Flag), "bool")]
[JsonDerivedType(typeof(Text), "text")]
[JsonDerivedType(typeof(Sequence), "array")]
[JsonDerivedType(typeof(Custom), "custom")]
public abstract record RoomValue
{
    public sealed record Integer(int Value) : RoomValue;

    public sealed record Flag(bool Value) : RoomValue;

    public sealed record Text(string Value) : RoomValue;

    public sealed record Sequence(RoomValue[] Items) : RoomValue;

    /// <summary>A type that the clients have registered under a one-letter code.</summary>
    public sealed record Custom(char Code, byte[] Bytes) : RoomValue;
}
