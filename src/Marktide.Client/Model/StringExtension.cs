/*
 * Gives numbers and strings the short or localized forms meant for display. Both money overloads
 * go through format, which divides by thousands and adds a suffix.
 */
using System.Globalization;

namespace Marktide.Client;

public static class StringExtension
{
    /// <summary>
    /// The index is the number of thousands steps; the largest long reaches index 6, "bb".
    /// </summary>
    private static readonly string[] _suffixes = ["", "K", "M", "B", "T", "aa", "bb", "cc", "dd", "ee", "ff"];

    /// <summary>A short number such as "1.5K". Digits beyond the second decimal are cut off, never rounded up.</summary>
    public static string format(this long value)
    {
        // A decimal can hold the absolute value of long.MinValue, for which Math.Abs on a long
        // would overflow.
        var amount = Math.Abs((decimal)value);
        var (unit, group) = (1m, 0);
        // For 1234567 the loop stops at unit 1000000 and group 2, so 1.234567 is cut to "1.23M".
        while (amount >= unit * 1000)
            (unit, group) = (unit * 1000, group + 1);

        var text = (amount / unit).ToString(CultureInfo.InvariantCulture);
        var point = text.IndexOf('.');
        if (point >= 0)
            text = text[..Math.Min(text.Length, point + 3)];
        return (value < 0 ? "-" : "") + text + _suffixes[group];
    }

    public static string ToFormattedMoney(this int value) => format(value);

    public static string ToFormattedMoney(this long value) => format(value);

    public static string ToUpperLocalized(this string text) => Terms.ToUpper(text);

    public static string ToLowerLocalized(this string text) =>
        (Terms.Language == "Turkish" ? text.Replace('I', 'ı') : text).Replace('İ', 'i').ToLowerInvariant();

    public static string ToTimeString(this int seconds) => DateUtils.GetTimeString(seconds);
}
