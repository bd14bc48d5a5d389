using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marktide.Client.Tests.Net;

/// <summary>A server that answers every request with "503 Service Unavailable", as a front during an upgrade does.</summary>
internal sealed class UnavailableServer : IDisposable
{
    private static readonly byte[] _answer = Encoding.ASCII.GetBytes(
        "HTTP/1.1 503 Service Unavailable\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
    );

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public UnavailableServer()
    {
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}/");
        _ = Task.Run(Serve);
    }

    public Uri Address { get; }

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        try
        {
            while (true)
            {
                using var client = await _listener.AcceptTcpClientAsync();
                var stream = client.GetStream();
                // The request is read only as far as its head, which is all that a refusal needs.
                var reader = new StreamReader(stream, Encoding.Latin1);
                while (await reader.ReadLineAsync() is { Length: > 0 }) { }
                await stream.WriteAsync(_answer);
            }
        }
        catch (Exception failure) when (failure is ObjectDisposedException or SocketException or IOException) { }
    }
}
