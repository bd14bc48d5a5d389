/*
 * Drives PushConnection directly against a local server, without the game around it. The
 * constructor logs in through ApiManager to get a token, and each test then opens its own
 * connection, whose callbacks are noted in one list that Expect compares and clears. Client and
 * server share the test's clock, so reconnection delays pass by calling Wait and not by sleeping.
 */
using Marktide.Client.Tests.Support;
using Marktide.Server;

namespace Marktide.Client.Tests.Net;

public class PushConnectionTests : ClientStateTest, PushSocket.IListener, ApiListener
{
    /// <summary>
    /// Taken from the game's own constants; the waits of five seconds below depend on
    /// RECONNECTION_DELAY being 5.
    /// </summary>
    private static readonly TimeSpan _timeout = TimeSpan.FromSeconds(GameSocketManager.TIMEOUT);
    private static readonly TimeSpan _delay = TimeSpan.FromSeconds(GameSocketManager.RECONNECTION_DELAY);

    private readonly LocalServer _server;
    private readonly List<string> _heard = [];
    private string _token = "";
    private PushConnection? _connection;

    public PushConnectionTests()
    {
        _server = LocalServer.Start(new ServerOptions(Folder.FullName) { Time = Clock, ManualTicks = true });
        _server.CreateAccount("a-device-identifier", player => player.Profile.Money = 1500);
        // The address has to be set before the login is sent, as requests build their URL from
        // these settings.
        ProjectSettings.Configure(_server.Address, SettingsSource.Empty);
        ApiManager.GetInstance().AddListener(this);
        ApiManager.GetInstance().Send(new LoginRequest("a-device-identifier"));
        // Hands over the login's reply, which fills in the token. The listener may be removed only
        // after this.
        Deliver();
        ApiManager.GetInstance().RemoveListener(this);
    }

    /// <summary>
    /// A failed login without user data throws here, so no test goes on with an empty token.
    /// </summary>
    void ApiListener.OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess) =>
        _token = baseResponse.GetData<LoginResponse>()!.user!.token!;

    void PushSocket.IListener.OnConnected() => _heard.Add("connected");

    void PushSocket.IListener.OnLost(string reason) => _heard.Add("lost");

    void PushSocket.IListener.OnError(string error) => _heard.Add("error");

    /// <summary>
    /// Noted with the same word as OnError, so the tests tell trouble from "lost" but not one kind
    /// of error from the other.
    /// </summary>
    void PushSocket.IListener.OnAttemptFailed(string cause) => _heard.Add("error");

    void PushSocket.IListener.OnEvent(string key, string firstArgumentJson)
    {
        // Other pushes are left out, so that each connection adds just one balance to the list.
        if (key == "balanceChanged")
            _heard.Add(firstArgumentJson);
    }

    public override void Dispose()
    {
        // The client's end closes first and its network work is waited for, so nothing is still
        // talking to the server when that is disposed.
        _connection?.Close();
        WaitForNetwork();
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ItReceivesAndEmitsAndClosesWithoutAWord()
    {
        _connection = new PushConnection(_server.Address, _token, this, _timeout, _delay);
        Expect("connected", """{"balance":1500}""");

        _connection.Emit("useEnergy", [1]);
        _connection.Emit("tutorialStopSale", []);
        // Both events must have been handled before the close below, which could otherwise
        // overtake them.
        DeliverUntil(() => _server.Connections[0].EmitsHandled == 2);

        _connection.Close();
        DeliverUntil(() => _server.Connections.Count == 0);
        // With nothing expected there is no waiting: the list must be empty now, so closing on
        // purpose reports no "lost".
        Expect();
    }

    [Fact]
    public void ItRetriesEveryFiveSecondsFromTheVeryFirstAttempt()
    {
        // With the server stopped even the first attempt fails, and that must start the same
        // retries as a lost connection.
        _server.Stop();
        _connection = new PushConnection(_server.Address, _token, this, _timeout, _delay);
        Expect("error");
        Wait(5);
        Expect("error");

        _server.Restart();
        // The retry is due five seconds after the last failure: at 4.9 nothing may happen, and the
        // further 0.1 brings the connection.
        Wait(4.9);
        Expect();
        Wait(0.1);
        Expect("connected", """{"balance":1500}""");

        // A restart cuts the open connection, so "lost" comes first and the retry again takes five
        // seconds.
        _server.Restart();
        Expect("lost");
        Wait(5);
        Expect("connected", """{"balance":1500}""");
    }

    [Fact]
    public void EventsEmittedWhileTheChannelIsDownGoOutInTheirOrderOnceItIsBack()
    {
        _connection = new PushConnection(_server.Address, _token, this, _timeout, _delay);
        Expect("connected", """{"balance":1500}""");
        _server.Restart();
        Expect("lost");

        // There is no connection to carry these two, so they have to be kept until the retry
        // succeeds.
        _connection.Emit("useEnergy", [1]);
        _connection.Emit("tutorialStopSale", []);
        Wait(5);
        Expect("connected", """{"balance":1500}""");
        DeliverUntil(() => _server.Connections.Count == 1 && _server.Connections[0].EmitsHandled == 2);
    }

    [Fact]
    public void ARefusedTokenIsNotALostConnection()
    {
        _connection = new PushConnection(_server.Address, "forged", this, _timeout, _delay);
        Expect("error");
    }

    /// <summary>
    /// Moving the clock does nothing to the connection by itself; Update is what lets it act on a
    /// delay that has run out.
    /// </summary>
    private void Wait(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        _connection!.Update();
    }

    /// <summary>
    /// Waits until enough has been heard, then compares the whole list, so anything extra that has
    /// already arrived fails too.
    /// </summary>
    private void Expect(params string[] expected)
    {
        DeliverUntil(() => _heard.Count >= expected.Length);
        Assert.Equal(expected, _heard);
        _heard.Clear();
    }
}
