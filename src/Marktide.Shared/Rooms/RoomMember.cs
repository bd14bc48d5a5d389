namespace Marktide.Shared.Rooms;

/// <param name="Number">From 1, and never given twice in one room.</param>
/// <param name="UserId">The player's id in decimal, which the service has checked against the login token.</param>
/// <param name="Properties">As they were when the member joined.</param>
public sealed record RoomMember(int Number, string UserId, string NickName, Dictionary<string, RoomValue> Properties);
