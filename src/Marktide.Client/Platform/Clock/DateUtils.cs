/*
 * Reads the time from GameClock.Provider and gives it as UTC, local time, counts or texts. Local
 * times go through ToLocal, which takes the zone from the same provider. The counts have two
 * origins: the GetEpoc methods count from 1970 in UTC, while GetNowTicks, GetNowMs and
 * GetNowEpochUtc count from year 1, the first two in local time. Values of different origin must
 * not be compared or subtracted.
 */
using System.Buffers.Binary;
using System.Globalization;

namespace Marktide.Client;

/// <summary>The game's clock, which is the device clock in UTC, and its duration texts.</summary>
public static class DateUtils
{
    private static TimeProvider Clock => GameClock.Provider;

    public static DateTime GetNetworkUtcTime() => Clock.GetUtcNow().UtcDateTime;

    public static DateTime GetNetworkTime() => ToLocal(GetNetworkUtcTime());

    public static int GetEpocNowTimeInSeconds() => (int)Clock.GetUtcNow().ToUnixTimeSeconds();

    public static double GetEpocNowTimeInMilliseconds() => (GetNetworkUtcTime() - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>
    /// A start that lies in the future gives 0, not a negative time.
    /// </summary>
    public static int GetElapsedTimeSinceInSeconds(int epochTimeInSeconds) =>
        Math.Max(0, GetEpocNowTimeInSeconds() - epochTimeInSeconds);

    /// <summary>
    /// Follows local time, so the value jumps when the zone's offset changes.
    /// </summary>
    public static long GetNowMs() => GetNowTicks() / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// DateTime.Ticks starts at year 1, which makes this 62,135,596,800 greater than the Unix time
    /// in seconds.
    /// </summary>
    public static long GetNowEpochUtc() => GetNetworkUtcTime().Ticks / TimeSpan.TicksPerSecond;

    public static long GetNowTicks() => GetNetworkTime().Ticks;

    public static string GetNowDateString() => GetNetworkTime().ToString(CultureInfo.CurrentCulture);

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        ToLocal(DateTime.UnixEpoch.AddSeconds(unixTimeStamp));

    /// <summary>The two largest units of a duration, each followed by a blank. Empty for a negative duration.</summary>
    public static string GetTimeString(int timeSeconds)
    {
        // Without this case both parts below would be empty. The text for zero has no trailing
        // blank.
        if (timeSeconds == 0)
            return LocalizedTerms.GENERAL_TIME_SECONDS.Replace(LocalParam.PARAM, "0");
        var span = TimeSpan.FromSeconds(timeSeconds);
        // Hours are shown even when they are 0, so 86,400 gives 1 day and 0 hours.
        if (span.Days > 0)
            return Unit(LocalizedTerms.GENERAL_TIME_DAY, span.Days)
                + Unit(LocalizedTerms.GENERAL_TIME_HOUR, span.Hours);

        var minutes = span.Minutes > 0 ? Unit(LocalizedTerms.GENERAL_TIME_MINUTE, span.Minutes) : "";
        var seconds = span.Seconds > 0 ? Unit(LocalizedTerms.GENERAL_TIME_SECONDS, span.Seconds) : "";
        // Seconds take the place of the minutes when those are 0: 3,660 gives 1 hour 1 minute,
        // 3,605 gives 1 hour 5 seconds.
        if (span.Hours > 0)
            return Unit(LocalizedTerms.GENERAL_TIME_HOUR, span.Hours) + (span.Minutes > 0 ? minutes : seconds);
        return minutes + seconds;
    }

    /// <summary>"mm:ss", or "hh:mm:ss" from one hour on. Whole days are not shown.</summary>
    public static string GetTimeDigitalString(int timeSeconds)
    {
        // Hours is the part below a whole day, so 90,000 gives "01:00:00" and 86,400 gives
        // "00:00".
        var span = TimeSpan.FromSeconds(timeSeconds);
        return span.Hours != 0
            ? $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}"
            : $"{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>
    /// Expects seconds since 1970. Messages younger than 24 hours show only the time, even if they
    /// were written on the previous calendar day.
    /// </summary>
    public static string ConvertChatMessageCreateDateToStr(long createDateInEpochUtc)
    {
        var created = DateTime.UnixEpoch.AddSeconds(createDateInEpochUtc);
        var isRecent = GetNetworkUtcTime() - created < TimeSpan.FromDays(1);
        return ToLocal(created).ToString(isRecent ? "HH:mm" : "dd MMM HH:mm", CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Only the low 32 bits count; the upper half is dropped before the swap. 0x11223344 becomes
    /// 0x44332211.
    /// </summary>
    public static uint SwapEndianness(ulong x) => BinaryPrimitives.ReverseEndianness((uint)x);

    /// <summary>
    /// The bands meet without a jump: 3,600 seconds give 1 + 3540 / 72 = 50, and 86,400 give 50 +
    /// 82800 / 184 = 500. Fractions are cut off, so 7,200 give 50 + 19 = 69.
    /// </summary>
    public static int ToGoldValue(TimeSpan timeSpan) =>
        timeSpan.TotalSeconds switch
        {
            <= 0 => 0,
            <= 60 => 1,
            <= 3600 and var seconds => 1 + (int)((seconds - 60) / 72),
            <= 86400 and var seconds => 50 + (int)((seconds - 3600) / 184),
            var seconds => 500 + (int)((seconds - 86400) / 345),
        };

    private static string Unit(string term, int count) => term.Replace(LocalParam.PARAM, count.ToString()) + " ";

    /// <summary>
    /// The argument must not be of kind Local, which ConvertTimeFromUtc rejects.
    /// </summary>
    private static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.LocalTimeZone);
}
