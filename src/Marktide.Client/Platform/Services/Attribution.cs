namespace Marktide.Client;

/// <summary>Stands in for an attribution service. Events go to the log and never leave the machine.</summary>
public static class Attribution
{
    /// <summary>A tracked event that the service took.</summary>
    public static event Action<AttributionEvent>? EventSucceeded;

    /// <summary>A tracked event that the service could not take, and whether it will try again.</summary>
    public static event Action<AttributionEvent, bool>? EventFailed;

    /// <summary>The session that <see cref="Start"/> opened.</summary>
    public static event Action<string>? SessionSucceeded;

    /// <summary>A session that could not be opened, and whether the service will try again.</summary>
    public static event Action<string, bool>? SessionFailed;

    /// <summary>A link that brought the player in before the game was installed.</summary>
    public static event Action<Uri>? DeferredDeeplink;

    /// <summary>Where the service thinks the player came from.</summary>
    public static event Action<string>? AttributionChanged;

    public static bool IsEnabled { get; private set; }

    /// <summary>A desktop has no advertising identifier, so there is nothing that the player could allow.</summary>
    public static bool RequestTrackingAuthorization() => false;

    /// <summary>Without an application token the service stays off.</summary>
    public static void Start(string appToken)
    {
        IsEnabled = appToken != "";
        if (IsEnabled)
            SessionSucceeded?.Invoke(appToken);
        else
            SessionFailed?.Invoke("no application token", false);
    }

    /// <summary>Drops every handler that <see cref="Start"/>'s caller set, so a second start does not log twice.</summary>
    public static void Stop() =>
        (EventSucceeded, EventFailed, SessionSucceeded, SessionFailed, DeferredDeeplink, AttributionChanged) = (
            null,
            null,
            null,
            null,
            null,
            null
        );

    public static void TrackEvent(AttributionEvent tracked)
    {
        if (IsEnabled)
            EventSucceeded?.Invoke(tracked);
        else
            EventFailed?.Invoke(tracked, false);
    }
}
