using System.Buffers.Binary;

namespace Marktide.Client;

/// <summary>The 48-byte datagram of the network time protocol.</summary>
public static class NtpPacket
{
    public const int PORT = 123;
    public const int LENGTH = 48;

    private const int CLIENT_MODE = 3;
    private const int TRANSMIT_TIME_OFFSET = 40;

    private static readonly DateTime _era = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static byte[] CreateRequest(int version)
    {
        var request = new byte[LENGTH];
        request[0] = (byte)(version << 3 | CLIENT_MODE);
        return request;
    }

    /// <summary>Null when the reply is too short to hold a time.</summary>
    public static DateTime? ReadTransmitTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < LENGTH)
            return null;
        var fixedPoint = BinaryPrimitives.ReadUInt64BigEndian(reply[TRANSMIT_TIME_OFFSET..]);
        return _era.AddTicks((long)((UInt128)fixedPoint * TimeSpan.TicksPerSecond >> 32));
    }
}
