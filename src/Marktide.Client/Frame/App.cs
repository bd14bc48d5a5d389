/*
 * Starts the shared services, holds the state that screens read through statics, and keeps that
 * state current from server replies. AssignObjects publishes the instance and applies the command
 * line and language; OnStart then connects crash reporting, attribution and push notices. A login
 * goes through SetLoggedInUser, which hands the token to the stored preferences, the API and the
 * socket. Successful replies pass through OnApiResponseReceive, which stores the configuration and
 * the city's buildings. The signed-in player itself lives in SignedInPlayer, to which the
 * properties here forward.
 */
namespace Marktide.Client;

/// <summary>The application object. It outlives every scene and holds what all screens share.</summary>
public sealed class App : BaseApplication
{
    /// <summary>The logged-in player, replaced at each login.</summary>
    public static User user
    {
        get => SignedInPlayer.sUser;
        set => SignedInPlayer.sUser = value;
    }

    public static bool isRegisteredUser
    {
        get => SignedInPlayer.sIsRegistered;
        set => SignedInPlayer.sIsRegistered = value;
    }
    /// <summary>
    /// Null until a configuration request has succeeded, so readers have to allow for that.
    /// </summary>
    public static GetConfigResponse? config;

    /// <summary>
    /// Null until AssignObjects runs, although its type does not say so. It hides the base class's
    /// member of the same name.
    /// </summary>
    public static new App instance { get; private set; } = null!;

    private string? mPushPlayerId;

    /// <summary>Every other controller registers with the application when it starts.</summary>
    public override int RunOrder => int.MinValue;

    protected override bool RunsWhileRestarting => true;

    /// <summary>
    /// The socket manager is told last, so the player, the stored token and the API's token are
    /// already the new ones when it reacts. Assigning the user property alone does none of this.
    /// </summary>
    public static void SetLoggedInUser(User loggedIn)
    {
        user = loggedIn;
        PreferenceHelper.SetAuthToken(loggedIn.token);
        ApiManager.GetInstance().SetAuthorizationToken(loggedIn.token);
        GameSocketManager.GetInstance().OnLoggedIn();
    }

    public void ShowPushNotificationPermissionPopup() => PushService.PromptForPermission();

    // The application is registered before any screen, so screens find these statics current when the reply reaches them.
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A failed reply leaves the configuration and the buildings as they were.
        if (!isSuccess)
            return;
        switch (method)
        {
            case ApiMethod.GET_CONFIG:
                config = baseResponse.GetData<GetConfigResponse>();
                break;
            // The two building cases match only when the reply carries data, so an empty one
            // changes nothing. A whole city goes through Store, while a newly set up building is
            // appended to the list already held.
            case ApiMethod.BUILDINGS when baseResponse.GetData<BuildingsResponse>() is { } city:
                CityBuildings.Store(city.buildings);
                break;
            case ApiMethod.BUILDING_SETUP when baseResponse.GetData<Building>() is { } building:
                CityBuildings.sAll.Add(building);
                break;
        }
    }

    protected override void AssignObjects()
    {
        base.AssignObjects();
        instance = this;
        ProjectSettings.SetCommandLineArgs();
        // The language that the player chose in the settings outlives the run.
        Terms.Language = LanguageExtensions.GetLanguageById((int)PreferenceHelper.GetAppLanguage()).GetLanguageName();
    }

    protected override void OnStart()
    {
        base.OnStart();
        PrepareCrashReporting();
        PrepareAttribution();
        PreparePushService();
        Attribution.RequestTrackingAuthorization();
    }

    /// <summary>
    /// The push handlers are instance methods, so while they stay subscribed PushService keeps this
    /// object reachable and goes on calling it.
    /// </summary>
    protected override void OnApplicationKill()
    {
        base.OnApplicationKill();
        CrashReporting.Stop();
        Attribution.Stop();
        PushService.SubscriptionChanged -= OnPushSubscriptionChanged;
        PushService.NotificationOpened -= OnPushNotificationOpened;
    }

    private static void PrepareCrashReporting() => CrashReporting.Start();

    /// <summary>
    /// The handlers are attached before Start, so an event raised while the service starts is not
    /// missed. They only write to the log and change no state of the game.
    /// </summary>
    private static void PrepareAttribution()
    {
        Attribution.EventSucceeded += EventSuccessCallback;
        Attribution.EventFailed += EventFailureCallback;
        Attribution.SessionSucceeded += SessionSuccessCallback;
        Attribution.SessionFailed += SessionFailureCallback;
        Attribution.DeferredDeeplink += DeferredDeeplinkCallback;
        Attribution.AttributionChanged += AttributionChangedCallback;
        Attribution.Start(ProjectSettings.ATTRIBUTION_APP_TOKEN);
        Log.Info($"Attribution enabled: {Attribution.IsEnabled}");
    }

    /// <summary>
    /// Subscribes before Start for the same reason: a subscription reported during the start still
    /// reaches the server.
    /// </summary>
    private void PreparePushService()
    {
        PushService.NotificationOpened += OnPushNotificationOpened;
        PushService.SubscriptionChanged += OnPushSubscriptionChanged;
        PushService.Start(ProjectSettings.PUSH_APP_ID);
    }

    private static void EventSuccessCallback(AttributionEvent tracked) =>
        Log.Info($"Attribution event tracked: {tracked}");

    private static void EventFailureCallback(AttributionEvent tracked, bool willRetry) =>
        Log.Info($"Attribution event not tracked: {tracked}, will retry: {willRetry}");

    private static void SessionSuccessCallback(string session) => Log.Info($"Attribution session opened: {session}");

    private static void SessionFailureCallback(string reason, bool willRetry) =>
        Log.Info($"Attribution session failed: {reason}, will retry: {willRetry}");

    private static void DeferredDeeplinkCallback(Uri link) => Log.Info($"Attribution deferred link: {link}");

    private static void AttributionChangedCallback(string source) => Log.Info($"Attribution changed: {source}");

    // Nothing in the game follows a notice's link: opening one only brings the game to the front.
    private void OnPushNotificationOpened(string notice) { }

    /// <summary>
    /// Runs on each reported change, not only the first, and sends the server the current push id
    /// every time. The field keeps the latest id, which the log line repeats.
    /// </summary>
    private void OnPushSubscriptionChanged(PushSubscription subscription)
    {
        mPushPlayerId = subscription.PlayerId;
        SendRequest(new UserInitRequest(subscription.PlayerId));
        Log.Info($"The push subscription changed: {mPushPlayerId}, subscribed: {subscription.IsSubscribed}");
    }
}
