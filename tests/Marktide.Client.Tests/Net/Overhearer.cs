/*
 * Gathers three kinds of callback into one list, so a test can check their order across channels
 * as well as within one. A test registers the listener where it needs it, lets the game run, then
 * calls Expect, which compares the whole list and empties it for the next step.
 */
namespace Marktide.Client.Tests.Net;

/// <summary>Writes down, in order, the replies, pushes and changes of connection that reach it.</summary>
internal sealed class Overhearer : GameSocketManager.SocketListener, ApiListener, EventListener
{
    private readonly List<string> _heard = [];

    public Action? OnPush { get; set; }

    public SubscribeModel Subscribe(GameSocketEvent socketEvent)
    {
        var subscription = new SubscribeModel(this, socketEvent);
        GameSocketManager.GetInstance().AddListener(subscription);
        return subscription;
    }

    /// <summary>Checks everything that was heard since the last check.</summary>
    public void Expect(params string[] expected)
    {
        Assert.Equal(expected, _heard);
        _heard.Clear();
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        // Quotes are stripped so that expectations stay readable: a balance of 1000 is noted as
        // "balanceChanged {balance:1000}".
        _heard.Add($"{socketEvent.GetKey()} {JSONUtils.SerializeEntityToJson(data).Replace("\"", "")}");
        // Runs after the push is noted, while the delivery is still under way.
        OnPush?.Invoke();
    }

    public void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess) =>
        _heard.Add($"{method} {isSuccess}");

    public void OnEventReceive(int eventId, object[] datas)
    {
        if (eventId == GameSocketManager.EVENT_SOCKET_CONNECTED)
            _heard.Add("connected");
        else if (eventId == GameSocketManager.EVENT_SOCKET_DISCONNECTED)
            _heard.Add("disconnected");
    }
}
