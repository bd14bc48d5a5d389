using System.Text;

namespace Marktide.Client;

/// <summary>Moves the bytes of a request, and reports every way in which that can end as a value.</summary>
internal sealed class HttpTransport(TimeSpan connectTimeout, TimeSpan totalTimeout)
{
    // Built on a worker thread with the first request, which keeps it out of the first frame.
    private readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient(
            new SocketsHttpHandler
            {
                ConnectTimeout = connectTimeout,
                AllowAutoRedirect = false,
                UseCookies = false,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        }
    );

    public async Task<TransferResult> SendAsync(HttpRequestMessage message, CancellationToken abort)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort);
        deadline.CancelAfter(totalTimeout);
        try
        {
            using var response = await _client.Value.SendAsync(message, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new(TransferState.Finished, (int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (OperationCanceledException)
        {
            // All three surface as the same exception; only the tokens tell them apart.
            if (abort.IsCancellationRequested)
                return new(TransferState.Aborted);
            return new(deadline.IsCancellationRequested ? TransferState.TimedOut : TransferState.ConnectionTimedOut);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            return new(TransferState.Error);
        }
    }
}
