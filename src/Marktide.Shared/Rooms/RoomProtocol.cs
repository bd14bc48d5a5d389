using System.Text.Json;

namespace Marktide.Shared.Rooms;

/// <summary>How the room service is reached. Operations go up in batches, and notices come down one stream.</summary>
public static class RoomProtocol
{
    public const string Path = "rooms";

    /// <summary>Takes the user id, the nick name and the login token, and streams arrays of <see cref="RoomNotice"/>.</summary>
    public const string Connect = "Connect";

    /// <summary>Takes an array of <see cref="RoomOperation"/>.</summary>
    public const string Run = "Run";

    public static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(2);

    /// <summary>A connection that has been silent for this long counts as lost.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>A message with a missing or null field is refused as it is read.</summary>
    public static JsonSerializerOptions CreateJsonOptions() =>
        new(JsonSerializerDefaults.Web)
        {
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.Strict,
        };
}
