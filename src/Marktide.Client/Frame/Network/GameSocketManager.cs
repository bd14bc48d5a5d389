using System.Text.Json;

namespace Marktide.Client;

/// <summary>The push channel. Subscriptions belong to it and not to a connection, so they outlive every loss.</summary>
public sealed class GameSocketManager : BaseController, PushSocket.IListener
{
    public static readonly int EVENT_SOCKET_DISCONNECTED = GetNewEventId();
    public static readonly int EVENT_SOCKET_CONNECTED = GetNewEventId();

    public const int TIMEOUT = 5;
    public const int RECONNECTION_DELAY = 5;

    /// <summary>Declared only: the channel retries for as long as the game runs.</summary>
    public const int RECONNECTION_ATTEMPTS = 50;

    public const string LOG_TAG = "GameSocketManager";

    private static GameSocketManager sInstance = null!;

    /// <summary>An optional debug line that shows the last change of the connection.</summary>
    public Label? tvSocketStatus;

    private readonly List<SubscribeModel> mSocketListeners = [];
    private readonly Dictionary<string, Action<string>> _handlers = [];
    private bool mIsAssignObjectsCalled;
    private bool _isInBackground;

    public GameSocketManager() => PrepareClientEvents();

    public interface SocketListener
    {
        void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data);
    }

    internal PushConnection? Connection { get; private set; }

    public static GameSocketManager GetInstance() => sInstance;

    public void AddListener(SubscribeModel model) => mSocketListeners.Add(model);

    public void RemoveListener(SubscribeModel model) => mSocketListeners.Remove(model);

    /// <summary>For a long run to see that screens leave no listener behind.</summary>
    internal IReadOnlyList<SubscribeModel> Listeners => mSocketListeners;

    public void SendUseEnergy(int usedEnergy) => Connection?.Emit("useEnergy", [usedEnergy]);

    public void SendStartSabotage(int userId) => Connection?.Emit("startSabotage", [userId]);

    public void SendEndTutorialSabotage() => Connection?.Emit("endTutorialSabotage", []);

    public void SendTutorialStartSale() => Connection?.Emit("tutorialStartSale", []);

    public void SendTutorialStopSale() => Connection?.Emit("tutorialStopSale", []);

    /// <summary>Connects with the token that a login has just stored, unless the channel is already open with it.</summary>
    public void OnLoggedIn()
    {
        if (
            !_isInBackground
            && (Connection is not { IsConnected: true } open || open.Token != PreferenceHelper.GetAuthToken())
        )
            LaunchWithStoredToken();
    }

    /// <summary>Tries to connect now rather than at the next attempt's time; an open channel stays as it is.</summary>
    public void RetryNow() => Connection?.RetryNow();

    public void LaunchGameSocket(string token)
    {
        Disconnect();
        PrepareConnection(token);
    }

    /// <summary>Adds a handler that receives the JSON text of the event's first argument.</summary>
    public void PrepareEvent(GameSocketEvent socketEvent, Action<string> callback) =>
        _handlers[socketEvent.GetKey()] = _handlers.GetValueOrDefault(socketEvent.GetKey()) + callback;

    public void RegisterEvent<T>(GameSocketEvent socketEvent, Action<T> handler) =>
        Register(socketEvent, JSONUtils.DeserializeEntityFromJson<T>, handler);

    void PushSocket.IListener.OnConnected()
    {
        ShowStatus("CONNECTED ");
        SendEvent(EVENT_SOCKET_CONNECTED, []);
    }

    void PushSocket.IListener.OnLost(string reason)
    {
        ShowStatus("DISCONNECTED " + reason);
        SendEvent(EVENT_SOCKET_DISCONNECTED, []);
    }

    void PushSocket.IListener.OnError(string error) => ShowStatus("ERROR " + error);

    void PushSocket.IListener.OnAttemptFailed(string cause) =>
        Log.Warning($"The push channel could not be reached again: {cause}.");

    void PushSocket.IListener.OnEvent(string key, string firstArgumentJson) =>
        _handlers.GetValueOrDefault(key)?.Invoke(firstArgumentJson);

    protected override void OnAwake()
    {
        base.OnAwake();
        sInstance = KeepFirstInstance(sInstance);
    }

    protected override void AssignObjects()
    {
        base.AssignObjects();
        if (sInstance == this)
            LaunchWithStoredToken();
        mIsAssignObjectsCalled = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Connection?.Update();
    }

    protected override void OnApplicationBackground()
    {
        base.OnApplicationBackground();
        _isInBackground = true;
        Disconnect();
    }

    protected override void OnApplicationForeground()
    {
        base.OnApplicationForeground();
        _isInBackground = false;
        if (mIsAssignObjectsCalled)
            LaunchWithStoredToken();
    }

    protected override void OnApplicationKill()
    {
        base.OnApplicationKill();
        Disconnect();
    }

    private void PrepareConnection(string token) =>
        Connection = new PushConnection(
            new Uri(ProjectSettings.SOCKET_SERVER_URL),
            token,
            this,
            TimeSpan.FromSeconds(TIMEOUT),
            TimeSpan.FromSeconds(RECONNECTION_DELAY)
        );

    // The handlers belong to the manager, not to a connection, so every new connection finds them in place.
    private void PrepareClientEvents()
    {
        foreach (var socketEvent in GameSocketEvent.Handled)
            Register(socketEvent, socketEvent.ReadPayload, model => NotifyAllListeners(socketEvent, model));
    }

    private void LaunchWithStoredToken()
    {
        if (PreferenceHelper.GetAuthToken() is { Length: > 0 } token)
            LaunchGameSocket(token);
    }

    private void Disconnect()
    {
        Connection?.Close();
        Connection = null;
    }

    private void Register<T>(GameSocketEvent socketEvent, Func<string, T?> read, Action<T> deliver) =>
        PrepareEvent(
            socketEvent,
            json =>
            {
                // Every event would flood the log of a normal session; the log switch asks for them.
                if (ProjectSettings.IS_LOG_ENABLED)
                    L.E($"{LOG_TAG} {socketEvent.GetKey()}: {json}");
                if (PrepareReceivedPacket(json, read) is { } payload)
                    deliver(payload);
            }
        );

    // One unreadable event is dropped; it must not cost the connection or the frame.
    private static T? PrepareReceivedPacket<T>(string json, Func<string, T?> read)
    {
        try
        {
            return read(json);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    // A subscriber may open views that subscribe in turn, so the walk is over a copy.
    private void NotifyAllListeners(GameSocketEvent socketEvent, BaseSocketModel model)
    {
        foreach (var subscription in mSocketListeners.FindAll(entry => entry.subscribedEvent == socketEvent))
            Log.Guard(() => subscription.listener?.OnSocketReceive(socketEvent, model));
    }

    private void ShowStatus(string text) => tvSocketStatus?.Text = text;
}
