namespace Marktide.Client;

/// <param name="Sender">As the service stamped it. Whatever the data says of its sender is only a claim.</param>
public sealed record RoomEvent(int Code, object[] Data, RoomMember Sender);
