/*
 * Takes a single connection on a loopback port and points the client's settings at itself. The
 * constructor starts Serve in the background, and a test awaits Request to see the text that was
 * sent.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marktide.Client.Tests.Net;

/// <summary>A socket that records one request as it came over the wire, and answers with any bytes or with none.</summary>
internal sealed class RawServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private TcpClient? _client;

    /// <summary>
    /// With a null answer the connection is left open and silent until Dispose.
    /// </summary>
    public RawServer(string? answer)
    {
        _listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        ProjectSettings.Configure(new Uri($"http://{_listener.LocalEndpoint}/"), SettingsSource.Empty);
        Request = Task.Run(() => Serve(answer));
    }

    public Task<string> Request { get; }

    public static RawServer Answering(int status, string body) =>
        new(
            $"HTTP/1.1 {status} X\r\nLocation: /elsewhere\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"
        );

    public void Dispose()
    {
        _listener.Dispose();
        _client?.Dispose();
    }

    private async Task<string> Serve(string? answer)
    {
        _client = await _listener.AcceptTcpClientAsync();
        var stream = _client.GetStream();
        // Latin-1 turns each byte into one character, so Content-Length can be counted in
        // characters below.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var request = new StringBuilder();
        var bodyLength = 0;
        // The empty line that ends the headers stops the loop, as does the end of the stream.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            request.Append(line).Append('\n');
            if (line.Split(": ") is ["Content-Length", var length])
                bodyLength = int.Parse(length);
        }
        // The initialiser puts back the empty line between head and body.
        for (request.Append('\n'); bodyLength > 0; bodyLength--)
            request.Append((char)reader.Read());

        if (answer is not null)
        {
            await stream.WriteAsync(Encoding.UTF8.GetBytes(answer));
            _client.Close();
        }
        return request.ToString();
    }
}
