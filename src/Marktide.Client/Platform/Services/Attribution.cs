namespace Marktide.Client.Platform.Services;

/// <summary>Stands in for an attribution service. Events go to the log and never leave the machine.</summary>
public static class Attribution
{
    public static event Action<AttributionEvent>? EventTracked;

    public static bool IsEnabled { get; private set; }

    /// <summary>A desktop has no advertising identifier, so there is nothing that the player could allow.</summary>
    public static bool RequestTrackingAuthorization() => false;

    /// <summary>Without an application token the service stays off.</summary>
    public static void Start(string appToken)
    {
        IsEnabled = appToken != "";
        Log.Info($"Attribution enabled: {IsEnabled}");
    }

    public static void TrackEvent(AttributionEvent tracked)
    {
        if (!IsEnabled)
            return;
        Log.Info($"Tracked {tracked}");
        EventTracked?.Invoke(tracked);
    }
}
