/*
 * Runs ApiManager against small local servers and checks the reply that each answer turns into.
 * Send registers the test as listener and starts the request, WaitForNetwork lets the transfer
 * end, and Deliver hands queued replies to the listener, which collects them in _replies. A server
 * has to be set up before Send, since the request isn't given an address. Reply and AssertFailed
 * cover the usual ending: exactly one reply, then its status, error type and text.
 */
using Marktide.Client.Tests.Support;
using static Marktide.Client.ApiErrorType;

namespace Marktide.Client.Tests.Net;

public class ApiManagerTests : ClientStateTest, ApiListener
{
    private const string Success = """{"success":true,"Data":7,"extra":1}""";

    private readonly List<BaseResponse> _replies = [];
    private ApiManager _api = Manager(connectSeconds: 30, totalSeconds: 30);

    void ApiListener.OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        Assert.Equal((baseResponse.GetRequest().GetApiMethod(), baseResponse.success), (method, isSuccess));
        _replies.Add(baseResponse);
    }

    /// <summary>
    /// The second body wraps the JSON in bare quotes without escaping the inner ones. That isn't
    /// valid JSON, yet it must read as the same success.
    /// </summary>
    [Theory]
    [InlineData(Success)]
    [InlineData($"\"{Success}\"")]
    public void ASuccessCarriesItsDataAndArrivesInALaterFrame(string body)
    {
        using var server = RawServer.Answering(200, body);
        Send(new CollectMoneyRequest(7));
        WaitForNetwork();
        // The transfer is over but the listener has heard nothing, because replies wait in a queue
        // until Deliver runs.
        Assert.Empty(_replies);

        var reply = Reply();
        Assert.Equal((true, 7, UNKNOWN), (reply.success, reply.GetData<int>(), reply.GetApiErrorType()));
    }

    /// <summary>
    /// A body that claims success doesn't help a 201 or a 400, though the 400 still picks its text
    /// by code 3. The unknown code 99 falls back to the default text, and the server's own message
    /// isn't shown.
    /// </summary>
    [Theory]
    [InlineData(200, """{"success":false,"messageCode":"37"}""", SERVER, "ERROR_CODE_37")]
    [InlineData(200, """{"messageCode":"99","message":"secret"}""", SERVER, "ERROR_CODE_DEF")]
    [InlineData(200, """{"success":true,"Data":"seven"}""", SERVER, "ERROR_CODE_DEF")]
    [InlineData(200, "", SERVER, "ERROR_CODE_DEF")]
    [InlineData(200, "null", SERVER, "ERROR_CODE_DEF")]
    [InlineData(201, Success, UNKNOWN, "ERROR_MESSAGE_UNKNOWN")]
    [InlineData(300, "", UNKNOWN, "ERROR_MESSAGE_UNKNOWN")]
    [InlineData(302, "", SERVER, "ERROR_CODE_DEF")]
    [InlineData(400, """{"success":true,"messageCode":"3"}""", SERVER, "ERROR_CODE_3")]
    [InlineData(401, "", AUTH_FAILURE, "ERROR_MESSAGE_AUTH_FAILURE")]
    [InlineData(408, "", TIMEOUT, "ERROR_MESSAGE_TIMEOUT")]
    [InlineData(500, "<html>", SERVER, "ERROR_CODE_DEF")]
    [InlineData(600, "", UNKNOWN, "ERROR_MESSAGE_UNKNOWN")]
    public void AnyOtherAnswerIsAFailureWithItsOwnText(int status, string body, ApiErrorType error, string term)
    {
        using var server = RawServer.Answering(status, body);
        Send(new CollectMoneyRequest(7));
        AssertFailed(status, error, term);
    }

    /// <summary>
    /// The last answer starts with 200 OK but sends 1 of 99 promised bytes, so it ends with status
    /// 0 like the others.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\u0001garbage\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{")]
    public void ABrokenAnswerCountsAsNoConnection(string answer)
    {
        using var server = new RawServer(answer);
        Send(new CollectMoneyRequest(7));
        AssertFailed(0, NO_CONNECTION, "ERROR_MESSAGE_NO_CONNECTION");
    }

    [Fact]
    public void ARefusedConnectionCountsAsNoConnection()
    {
        // A server closed at once leaves its address configured with nobody listening there, so
        // the connection is refused.
        new RawServer(null).Dispose();
        Send(new CollectMoneyRequest(7));
        AssertFailed(0, NO_CONNECTION, "ERROR_MESSAGE_NO_CONNECTION");
    }

    /// <summary>
    /// One limit is 0.2 seconds and the other 30, so the short one must be what ends the wait, and
    /// the error tells which it was.
    /// </summary>
    [Theory]
    [InlineData("http", 30, 0.2, TIMEOUT, "ERROR_MESSAGE_TIMEOUT")]
    [InlineData("https", 0.2, 30, NO_CONNECTION, "ERROR_MESSAGE_NO_CONNECTION")]
    public void SilenceEndsWithTheTimeOutThatCoversIt(
        string scheme,
        double connect,
        double total,
        ApiErrorType error,
        string term
    )
    {
        // Over HTTPS the handshake is part of connecting, and this server never answers it.
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        // Port 0 lets the system pick a free port on Start, so the address can be built only
        // afterwards.
        silent.Start();
        ProjectSettings.Configure(new Uri($"{scheme}://{silent.LocalEndpoint}/"), SettingsSource.Empty);
        _api = Manager(connect, total);
        Send(new CollectMoneyRequest(7));
        AssertFailed(0, error, term);
    }

    [Fact]
    public void AnAbortSilencesBothAQueuedReplyAndARunningTransfer()
    {
        using var fast = RawServer.Answering(200, Success);
        Send(new CollectMoneyRequest(7));
        WaitForNetwork();
        using var slow = new RawServer(null);
        Send(new CollectMoneyRequest(8));

        // At this point the first reply is queued and the second request is still running; neither
        // may reach the listener.
        _api.CancelAll();
        Deliver();
        Assert.Empty(_replies);
    }

    [Fact]
    public async Task TheTokenTravelsRawAndAGetKeepsItsBody()
    {
        using var first = RawServer.Answering(200, "");
        _api.SetAuthorizationToken("a=b, c");
        Send(new GetProductionsRequest(9));
        var sent = await first.Request;
        Assert.StartsWith("GET /v1/production/9 ", sent);
        Assert.Contains("\nAuthorization: a=b, c\n", sent);
        // This GET sends an empty object as its body, while the one below sends none yet keeps its
        // Content-Type.
        Assert.EndsWith("\n\n{}", sent);

        using var second = RawServer.Answering(200, "");
        _api.SetAuthorizationToken(null);
        Send(new GetShopSlotListRequest(7));
        sent = await second.Request;
        Assert.StartsWith("GET /v1/business/slots?buildingId=7 ", sent);
        Assert.Contains("\nContent-Type: application/json\n", sent);
        Assert.DoesNotContain("Authorization", sent);
        Assert.EndsWith("\n\n", sent);
        Deliver();
    }

    [Fact]
    public void MaintenanceEndsWhenTheServerSaysOrWithinARememberedHour()
    {
        Assert.Equal(1234, new BaseResponse { messageCode = "1000", message = "1234" }.GetMaintenanceEndTime());
        Assert.Equal(Now + 3600, new BaseResponse { messageCode = "1000", message = "soon" }.GetMaintenanceEndTime());

        var guess = new BaseResponse().GetMaintenanceEndTime();
        Clock.Advance(TimeSpan.FromSeconds(3600));
        // The first guess, Now + 3600, is remembered across responses: an hour later a new
        // response still gives that same time, by then equal to Now. One second on it has passed,
        // and a fresh hour is guessed.
        Assert.Equal((Now, Now), (guess, new BaseResponse().GetMaintenanceEndTime()));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(Now + 3600, new BaseResponse().GetMaintenanceEndTime());
    }

    [Theory]
    [InlineData("https://example.org", true)]
    [InlineData("http://localhost:5280", true)]
    [InlineData("http://192.168.1.4", true)]
    [InlineData("http://[fd00::1]", true)]
    [InlineData("http://172.32.0.1", false)]
    [InlineData("http://10.example.org", false)]
    [InlineData("ftp://127.0.0.1", false)]
    public void PlainHttpIsOnlyForNearbyServers(string address, bool isAllowed) =>
        Assert.Equal(isAllowed, ServerAddress.IsAllowed(new Uri(address)));

    private static ApiManager Manager(double connectSeconds, double totalSeconds) =>
        new(new HttpTransport(TimeSpan.FromSeconds(connectSeconds), TimeSpan.FromSeconds(totalSeconds)));

    private void Send(BaseRequest request)
    {
        // Removing first keeps a second Send in one test from registering the listener twice,
        // which could double each reply.
        _api.RemoveListener(this);
        _api.AddListener(this);
        _api.Send(request);
    }

    private BaseResponse Reply()
    {
        Deliver();
        return Assert.Single(_replies);
    }

    private void AssertFailed(int status, ApiErrorType error, string term)
    {
        var reply = Reply();
        Assert.Equal((false, status, error), (reply.success, reply.GetStatusCode(), reply.GetApiErrorType()));
        Assert.Equal(Terms.Get(term), reply.GetErrorMessage());
    }
}
