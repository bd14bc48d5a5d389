/*
 * Takes one base time, from the server or else from the device, and lets Date advance it by the
 * time elapsed since. OnCreated starts the query on the first instance only; AwaitAnswer waits for
 * it and passes the result to SetTime, which raises OnTimeInitialized once until Reset. On a
 * fallback OnTimeRequestError follows after that.
 */
namespace Marktide.Client;

/// <summary>Asks a time server once at start-up. The game's own clock stays the device's.</summary>
/// <param name="host">With none, nobody is asked and the device's time is taken.</param>
public sealed class NTPDateManager(string? host, int port = NtpPacket.PORT) : Component, IDisposable
{
    private const float TIMEOUT_SECONDS = 3;

    private readonly long _startTimestamp = GameClock.Provider.GetTimestamp();
    private NtpQuery? _query;
    private DateTime ntpDate;
    private double updateTime;
    private double lastSytemUptime;

    public event Action? OnTimeInitialized;

    /// <summary>The query gave no answer, and the device's time was taken.</summary>
    public event Action? OnTimeRequestError;

    public static NTPDateManager? instance { get; private set; }

    public bool IsTimeInitialized { get; private set; }

    /// <summary>
    /// A base of 12:00:00 taken at uptime 2 s reads 12:01:00 at uptime 62 s. Each read also records
    /// the uptime, which OnAppPaused compares.
    /// </summary>
    public DateTime Date => ntpDate.AddSeconds((lastSytemUptime = GetSystemUptime()) - updateTime);

    public double GetSystemUptime() => GameClock.Provider.GetElapsedTime(_startTimestamp).TotalSeconds;

    /// <summary>
    /// A query still running is left to finish, so repeated calls do not pile up.
    /// </summary>
    public void RefreshNetworkTimeAsync()
    {
        if (_query is { IsRunning: true })
            return;
        _query = string.IsNullOrEmpty(host) ? null : new NtpQuery(host, port);
        StartRoutine(AwaitAnswer(_query));
    }

    public void Reset()
    {
        IsTimeInitialized = false;
        // Clearing the query lets the refresh below pass its check for a running one.
        Dispose();
        RefreshNetworkTimeAsync();
    }

    public void Dispose()
    {
        _query?.Dispose();
        _query = null;
    }

    protected override void OnCreated()
    {
        instance = Persistent.KeepFirst(this, instance);
        if (instance == this)
            RefreshNetworkTimeAsync();
    }

    protected override void OnAppPaused(bool paused)
    {
        // An uptime lower than the last one read means the counter went back, so the base time no
        // longer fits.
        if (!paused && IsTimeInitialized && GetSystemUptime() < lastSytemUptime)
            RefreshNetworkTimeAsync();
    }

    protected override void OnAppQuit() => Dispose();

    private IEnumerable<Wait> AwaitAnswer(NtpQuery? query)
    {
        var deadline = GetSystemUptime() + TIMEOUT_SECONDS;
        // Without a host the query is null and the wait ends at once; otherwise it ends with the
        // query or after 3 s.
        yield return Wait.Until(() => query is not { IsRunning: true } || GetSystemUptime() >= deadline);
        var answer = query?.Time;
        SetTime(answer ?? DateUtils.GetNetworkUtcTime());
        if (answer != null)
            yield break;
        L.E("NTP is using device time.");
        OnTimeRequestError?.Invoke();
    }

    private void SetTime(DateTime time)
    {
        ntpDate = time;
        updateTime = GetSystemUptime();
        // A later refresh moves the base time without announcing it again.
        if (IsTimeInitialized)
            return;
        IsTimeInitialized = true;
        OnTimeInitialized?.Invoke();
    }
}
