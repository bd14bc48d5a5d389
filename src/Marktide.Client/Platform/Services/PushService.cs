namespace Marktide.Client;

/// <summary>Stands in for a push-notification service: it issues and remembers this device's subscription.</summary>
public static class PushService
{
    private const string IDENTIFIER_NAME = "push";

    private static bool _isEnabled;

    public static event Action<PushSubscription>? SubscriptionChanged;

    /// <summary>A notice that the player clicked. A desktop notice carries nothing the game has to open.</summary>
    public static event Action<string>? NotificationOpened;

    /// <summary>What the desktop calls when the player clicks one of the game's notices.</summary>
    public static void OpenNotice(string notice) => NotificationOpened?.Invoke(notice);

    public static PushSubscription Subscription { get; private set; } = new(PlayerId: null);

    /// <summary>Without an application identifier the service stays off. It never asks for permission by itself.</summary>
    public static void Start(string appId)
    {
        _isEnabled = appId != "";
        if (_isEnabled)
            Subscription = new(Device.GetPrivateFile(IDENTIFIER_NAME).Read());
    }

    /// <summary>Desktops let an application show notices without asking, so this subscribes at once.</summary>
    public static void PromptForPermission()
    {
        if (!_isEnabled || Subscription.IsSubscribed)
            return;
        Subscription = new(Device.GetOrCreateIdentifier(IDENTIFIER_NAME));
        SubscriptionChanged?.Invoke(Subscription);
    }
}
