using System.Text.Json;

namespace Marktide.Shared.Rooms;

/// <summary>How the room service is reached. Operations go up in batches, and notices come down one stream.</summary>
public static class RoomProtocol
{
    public const string Path = "rooms";

    /// <summary>Takes the user id, the nick name and the login token, and streams arrays of <see cref="RoomNotice"/>.</summary>
    public const string Connect = "Connect";

    /// <summary>
    /// Takes the user id, the login token, the session that <see cref="RoomNotice.Connected"/> gave and how many notices
    /// the client has received, and streams on from there, beginning with <see cref="RoomNotice.Resumed"/>.
    /// </summary>
    public const string Resume = "Resume";

    /// <summary>Takes an array of <see cref="RoomOperation"/>.</summary>
    public const string Run = "Run";

    public static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(2);

    /// <summary>A client stops waiting for the service after this long, to connect or to hear from it.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The service drops a client that has been silent for this long. A battle waits 20 s for a silent rival before it
    /// ends, so the battle's own rule decides, not the loss of the seat.
    /// </summary>
    public static readonly TimeSpan ClientTimeout = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long the service keeps the seat, the room and the battle of a client whose connection dropped, for it to come
    /// back. Longer than the battle's 20 s silence rule, which decides a battle first, and the time-out above.
    /// </summary>
    public static readonly TimeSpan SeatGrace = TimeSpan.FromSeconds(40);

    /// <summary>A message with a missing or null field is refused as it is read.</summary>
    public static JsonSerializerOptions CreateJsonOptions() =>
        new(JsonSerializerDefaults.Web)
        {
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.Strict,
        };
}
