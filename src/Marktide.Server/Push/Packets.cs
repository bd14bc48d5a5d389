using System.Text.Json;

namespace Marktide.Server.Push;

/// <summary>The text frames of Socket.IO 2.x over Engine.IO 3.</summary>
internal static class Packets
{
    public const string Close = "1";
    public const string Ping = "2";
    public const string Pong = "3";
    public const string Connect = "40";
    public const string Disconnect = "41";
    public const string EventPrefix = "42";

    public static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(25);
    public static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(60);

    public static string Open() =>
        "0"
        + JsonSerializer.Serialize(
            new
            {
                sid = Guid.NewGuid().ToString("N"),
                upgrades = Array.Empty<string>(),
                pingInterval = (int)PingInterval.TotalMilliseconds,
                pingTimeout = (int)PingTimeout.TotalMilliseconds,
            }
        );

    public static string Event(string name, object payload) =>
        EventPrefix + JsonSerializer.Serialize<object[]>([name, payload], Wire.Output);

    /// <summary>The event's name and arguments, or null for a packet that cannot be read.</summary>
    public static (string Name, JsonElement[] Arguments)? ReadEvent(string packet)
    {
        try
        {
            // Digits before the array ask for an acknowledgement, which no event here gives.
            var array = packet.AsSpan(EventPrefix.Length).TrimStart("0123456789");
            return JsonSerializer.Deserialize<JsonElement[]>(array) is [var name, .. var arguments]
                ? (name.GetString() ?? "", arguments)
                : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
