/*
 * Asks one NTP server for the time over UDP and raises TimeReceived with the answer. Each
 * RequestTime call opens its own socket, sends a packet built by NtpPacket and has NtpPacket
 * decode the reply. The time is not kept, so subscribe before calling.
 */
using System.Net.Sockets;

namespace Marktide.Client;

/// <summary>An asynchronous time query. Its event is raised on a thread of the socket layer.</summary>
public sealed class NtpClient(string serverName, int port = NtpPacket.PORT)
{
    public static readonly IReadOnlyList<string> NtpServerList =
    [
        "pool.ntp.org",
        "africa.pool.ntp.org",
        "asia.pool.ntp.org",
        "europe.pool.ntp.org",
        "north-america.pool.ntp.org",
        "oceania.pool.ntp.org",
        "south-america.pool.ntp.org",
    ];

    public NtpClient()
        : this(ProjectSettings.NTP_HOST) { }

    public event EventHandler<TimeReceivedEventArgs>? TimeReceived;

    /// <summary>A socket error ends the request without an event.</summary>
    public async Task RequestTime()
    {
        var buffer = NtpPacket.CreateRequest(version: 3);
        try
        {
            using var socket = new Socket(SocketType.Dgram, ProtocolType.Udp);
            await socket.ConnectAsync(serverName, port).ConfigureAwait(false);
            await socket.SendAsync(buffer).ConfigureAwait(false);
            // The reply overwrites the request in the same 48-byte buffer. Passing on just the
            // received length makes a 20-byte reply come back as null, not as a time read from
            // leftover request bytes.
            var length = await socket.ReceiveAsync(buffer).ConfigureAwait(false);
            if (NtpPacket.ReadTransmitTime(buffer.AsSpan(0, length)) is { } time)
                TimeReceived?.Invoke(this, new TimeReceivedEventArgs(time));
        }
        catch (SocketException e)
        {
            L.E($"Cannot get time via NTP: {e.Message}");
        }
    }

    public sealed record TimeReceivedEventArgs(DateTime CurrentTime);
}
