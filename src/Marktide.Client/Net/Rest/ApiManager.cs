/*
 * Sends requests over HTTP and hands each reply to the registered listeners. Send builds the
 * message on the caller's thread, lets the transport run in the background, and returns to
 * OnCompleted, which has ReplyReader turn the result into an envelope. The list of active requests
 * ties the steps together: a transfer is live only while its token source is in it. Headers set
 * here, the authorization token among them, go with every later message.
 */
using System.Text;

namespace Marktide.Client;

/// <summary>The REST client: one <see cref="Send"/> is one transfer, never repeated. Main thread only.</summary>
public sealed class ApiManager
{
    private static ApiManager? sInstance;

    private readonly List<ApiListener> mListeners = [];
    private readonly List<CancellationTokenSource> mActiveRequests = [];
    private readonly OrderedDictionary<string, string> mHeaders = [];
    private readonly HttpTransport _transport;

    internal ApiManager(HttpTransport transport) => _transport = transport;

    /// <summary>The request cipher. It is not applied: bodies travel as plain JSON.</summary>
    internal SecurityHelper SecurityHelper { get; } = new();

    /// <summary>
    /// Made on first use, without a lock because the class belongs to the main thread. A connection
    /// may take 10 seconds and the whole transfer 15.
    /// </summary>
    public static ApiManager GetInstance() =>
        sInstance ??= new ApiManager(
            new HttpTransport(connectTimeout: TimeSpan.FromSeconds(10), totalTimeout: TimeSpan.FromSeconds(15))
        );

    /// <summary>These lines hold tokens and receipts, which the log call hides.</summary>
    public static void Log(string text)
    {
        if (ProjectSettings.IS_API_LOG_ENABLED)
            L.E(text);
    }

    public void AddListener(ApiListener listener) => mListeners.Add(listener);

    public void RemoveListener(ApiListener listener) => mListeners.Remove(listener);

    /// <summary>For a long run to see that screens leave no listener behind.</summary>
    internal IReadOnlyList<ApiListener> Listeners => mListeners;

    /// <summary>
    /// Setting a name again replaces its value. Messages already built keep the old one.
    /// </summary>
    public void AddHeader(string name, string value) => mHeaders[name] = value;

    public void RemoveHeader(string name) => mHeaders.Remove(name);

    public string? GetAuthorizationToken() => mHeaders.GetValueOrDefault(ProjectSettings.API_AUTHORIZATION_TOKEN_KEY);

    public void SetAuthorizationToken(string? token)
    {
        if (token == null)
            RemoveHeader(ProjectSettings.API_AUTHORIZATION_TOKEN_KEY);
        else
            AddHeader(ProjectSettings.API_AUTHORIZATION_TOKEN_KEY, token);
    }

    public void Send(BaseRequest request)
    {
        var method = request.GetApiMethod();
        // Read the request before the background work starts, so that later changes to its fields
        // cannot reach this transfer.
        var (url, json) = (request.GetUrl(), request.ToJson());
        var message = CreateMessage(request, url, json);
        var abort = new CancellationTokenSource();
        mActiveRequests.Add(abort);
        Log($"API request sending: {method} : {url} data:{json}");

        FrameThread.RunInBackground(async () =>
        {
            using (message)
            {
                var result = await _transport.SendAsync(message, abort.Token);
                // The background work only returns this step; it touches the listeners and the
                // active list, which belong to the main thread.
                return () => OnCompleted(abort, method, request, result);
            }
        });
    }

    /// <summary>Aborts every transfer in flight. No listener hears of them.</summary>
    public void CancelAll()
    {
        var transfers = mActiveRequests.ToArray();
        // Empty the list before cancelling, so that OnCompleted finds each transfer gone and stays
        // silent. It still disposes the source.
        mActiveRequests.Clear();
        foreach (var transfer in transfers)
            transfer.Cancel();
    }

    private HttpRequestMessage CreateMessage(BaseRequest request, string url, string json)
    {
        // With QUERY_STRING the fields are already in the URL, so the body stays empty.
        var hasBody = request.GetParameterType() != ParameterType.QUERY_STRING;
        var message = new HttpRequestMessage(new HttpMethod(request.GetMethodType().ToString()), url)
        {
            // Content is set even without a body, because the content type below is stored on its
            // headers.
            Content = new ByteArrayContent(hasBody ? Encoding.UTF8.GetBytes(json) : []),
        };
        foreach (var (name, value) in mHeaders)
            message.Headers.TryAddWithoutValidation(name, value);
        message.Content.Headers.ContentType = new(request.GetContentType().GetValue());
        return message;
    }

    private void OnCompleted(
        CancellationTokenSource transfer,
        ApiMethod method,
        BaseRequest request,
        TransferResult result
    )
    {
        // An abort may come after the result was queued, so the list decides and not the result's state.
        var wasAborted = !mActiveRequests.Remove(transfer);
        transfer.Dispose();
        if (wasAborted)
            return;

        // Only 200 counts as success; a 204, for example, is handled as an error.
        var reply =
            result.Status == 200
                ? ReplyReader.HandleSuccessResponse(method, request, result)
                : ReplyReader.HandleErrorResponse(method, request, result);
        // The copy lets a listener add or remove listeners while being called; one removed during
        // the round still gets this reply.
        foreach (var listener in mListeners.ToArray())
            listener.OnApiResponseReceive(method, reply, reply.success);
    }
}
