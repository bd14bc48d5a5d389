namespace Marktide.Client.Frame;

/// <summary>The application object. It outlives every scene and holds what all screens share.</summary>
public sealed class App : BaseApplication
{
    /// <summary>The logged-in player, replaced at each login.</summary>
    public static User user = new();
    public static bool isRegisteredUser;
    public static GetConfigResponse? config;

    public static new App instance { get; private set; } = null!;

    /// <summary>Every other controller registers with the application when it starts.</summary>
    public override int RunOrder => int.MinValue;

    protected override bool RunsWhileRestarting => true;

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
        if (!isSuccess)
            return;
        switch (method)
        {
            case ApiMethod.GET_CONFIG:
                config = baseResponse.GetData<GetConfigResponse>();
                break;
            case ApiMethod.BUILDINGS when baseResponse.GetData<BuildingsResponse>() is { } city:
                StoreBuildings(city.buildings);
                break;
            case ApiMethod.BUILDING_SETUP when baseResponse.GetData<Building>() is { } building:
                MapController.sBuildings.Add(building);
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
        CrashReporting.Start();
        Attribution.Start(ProjectSettings.ATTRIBUTION_APP_TOKEN);
        PushService.SubscriptionChanged += OnPushSubscriptionChanged;
        PushService.Start(ProjectSettings.PUSH_APP_ID);
        Attribution.RequestTrackingAuthorization();
    }

    protected override void OnApplicationKill()
    {
        base.OnApplicationKill();
        CrashReporting.Stop();
        PushService.SubscriptionChanged -= OnPushSubscriptionChanged;
    }

    private static void StoreBuildings(List<Building> buildings)
    {
        MapController.sBuildings = buildings;
        MapController.sCentralBuilding = buildings.Find(building => building.buildingType == BuildingType.CENTRAL);
        if (Map2dActivity.isAttackMode)
            return;
        MapController.sMyCentralBuilding = MapController.sCentralBuilding;
        MapController.sMyStrategyBuilding = buildings.Find(building => building.buildingType == BuildingType.DEFENCE);
    }

    private void OnPushSubscriptionChanged(PushSubscription subscription)
    {
        SendRequest(new UserInitRequest(subscription.PlayerId));
        Log.Info($"The push subscription changed: {subscription}");
    }
}
