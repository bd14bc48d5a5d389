using System.Net;
using System.Net.Sockets;

namespace Marktide.Client;

/// <summary>One time query on a worker thread, which waits for its answer until the query is disposed.</summary>
public sealed class NtpQuery : IDisposable
{
    private readonly Lock _lock = new();
    private UdpClient? udpClient;
    private bool _isDisposed;
    private volatile bool threadRunning = true;
    private byte[]? recivedTimeData;

    public NtpQuery(string host, int port = NtpPacket.PORT) =>
        // A server that never answers must not keep the process alive.
        new Thread(() => Run(host, port)) { IsBackground = true, Name = "NTP" }.Start();

    public bool IsRunning => threadRunning;

    /// <summary>The server's time; null while the query runs and when it gave no usable answer.</summary>
    public DateTime? Time => threadRunning ? null : NtpPacket.ReadTransmitTime(recivedTimeData);

    public void Dispose()
    {
        lock (_lock)
        {
            _isDisposed = true;
            udpClient?.Dispose();
        }
    }

    private void Run(string host, int port)
    {
        try
        {
            if (OpenSocket() is { } socket)
                recivedTimeData = Ask(socket, host, port);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or ArgumentException)
        {
            L.E($"Cannot get time via NTP: {e.Message}");
        }
        finally
        {
            Dispose();
            threadRunning = false;
        }
    }

    private UdpClient? OpenSocket()
    {
        try
        {
            lock (_lock)
                return udpClient = _isDisposed ? null : new UdpClient();
        }
        catch (SocketException e)
        {
            L.E($"Cannot open UDP port: {e.Message}");
            return null;
        }
    }

    private static byte[] Ask(UdpClient socket, string host, int port)
    {
        // A connected socket takes datagrams from the server that was asked, and from nobody else.
        socket.Connect(host, port);
        socket.Send(NtpPacket.CreateRequest(version: 4));
        IPEndPoint? sender = null;
        return socket.Receive(ref sender);
    }
}
