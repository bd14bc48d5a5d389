namespace Marktide.Client;

/// <summary>Gives a controller the event bus, the server, scene navigation and delayed actions.</summary>
public abstract partial class BaseUtilityController : BaseTemplateController
{
    private readonly List<DelayedAction> mDelayedActions = [];
    private readonly List<SubscribeModel> _pushSubscriptions = [];
    private bool _arePushesOn;
    private EventManager? mEventManager;
    private ScreenOrientation mOrientation;

    private static ScreenOrientation CurrentOrientation =>
        Screen.Width >= Screen.Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    public static int GetNewEventId() => EventManager.GetInstance().GetNewEventId();

    /// <summary>Does nothing before the controller has started, so nothing at its first activation.</summary>
    public void SendEvent(int eventId, params object[] datas) => mEventManager?.SendEvent(eventId, datas);

    /// <summary>Runs an action after some game time, on a frame in which this controller is active.</summary>
    public void PostDelayed(float delayTime, Action action) =>
        mDelayedActions.Add(new DelayedAction(action, GameClock.Time + delayTime));

    /// <summary>
    /// Subscribes this controller to a push event from its start until it is destroyed, so that a hidden view
    /// still follows the player's state. The returned subscription is the one the push channel holds.
    /// </summary>
    protected SubscribeModel ListenForPush(GameSocketEvent socketEvent)
    {
        var model = new SubscribeModel((GameSocketManager.SocketListener)this, socketEvent);
        _pushSubscriptions.Add(model);
        if (_arePushesOn)
            GameSocketManager.GetInstance().AddListener(model);
        return model;
    }

    public void CancelPostDelayed(Action action) => mDelayedActions.RemoveAll(delayed => delayed.action == action);

    public void SendRequest(
        BaseRequest request,
        bool isShowProgressAllowed = ProjectSettings.API_DEFAULT_REQUEST_SHOWS_PROGRESS
    ) => BaseApplication.instance.SendRequest(request, isShowProgressAllowed);

    public void CancelAllRequests() => BaseApplication.instance.CancelAllRequests();

    public ApiManager GetApiManager() => ApiManager.GetInstance();

    public bool IsProgressDialogActive() => IDialogHost.sCurrent?.IsProgressShown == true;

    public void ShowProgressDialog(string message = "") => IDialogHost.sCurrent?.ShowProgress(message);

    public void HideProgressDialog() => IDialogHost.sCurrent?.HideProgress();

    public void StartScene(Scenes scene, bool clearStack = false)
    {
        if (clearStack)
            ScenesManager.sInstance.ClearStack();
        ScenesManager.sInstance.StartScene(scene);
    }

    public void Finish() => ScenesManager.sInstance.RemoveTop();

    public void Restart() => StartScene(Scenes.SPLASH, clearStack: true);

    public void Back() => ScenesManager.sInstance.StartPreviousScene();

    public string GetString(TextRes key, params object[] parameters) =>
        LocalizationHelper.GetInstance().GetString(key, parameters);

    /// <inheritdoc cref="Persistent.KeepFirst"/>
    protected T KeepFirstInstance<T>(T? first)
        where T : BaseUtilityController => Persistent.KeepFirst((T)this, first);

    protected override void AssignObjects()
    {
        base.AssignObjects();
        mEventManager = EventManager.GetInstance();
        mEventManager.AddListener(this);
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        OnScreenOrientationChange(mOrientation = CurrentOrientation);
    }

    protected override void OnStart()
    {
        base.OnStart();
        BaseApplication.instance?.AddApiListener(this);
        _arePushesOn = true;
        foreach (var model in _pushSubscriptions)
            GameSocketManager.GetInstance().AddListener(model);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mOrientation != CurrentOrientation)
            OnScreenOrientationChange(mOrientation = CurrentOrientation);
        RunDueActions();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        BaseApplication.instance?.RemoveApiListener(this);
        mEventManager?.RemoveListener(this);
        _arePushesOn = false;
        foreach (var model in _pushSubscriptions)
            GameSocketManager.GetInstance().RemoveListener(model);
    }

    protected override void OnBackPressed() => Back();

    private void RunDueActions()
    {
        if (!mDelayedActions.Exists(DelayedAction.IsDue))
            return;
        // An action may post or cancel others: a new one waits for a later frame, a cancelled one does not run.
        foreach (var delayed in mDelayedActions.FindAll(DelayedAction.IsDue))
        {
            if (mDelayedActions.Remove(delayed))
                delayed.action();
        }
    }

    private sealed class DelayedAction(Action action, double executeTime)
    {
        public static readonly Predicate<DelayedAction> IsDue = delayed => GameClock.HasReached(delayed.executeTime);

        public readonly Action action = action;
        private readonly double executeTime = executeTime;
    }
}
