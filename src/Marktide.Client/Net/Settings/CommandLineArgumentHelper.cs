/*
 * Answers typed questions about the launch switches by searching Arguments anew on each call, so
 * Arguments must be assigned first; until then each switch counts as absent. GetStringArg finds
 * the text, GetIntegerArg parses it, and the remaining methods fix a switch name and its meaning.
 */
using System.Globalization;

namespace Marktide.Client;

/// <summary>Reads switches of the form "-name value".</summary>
public static class CommandLineArgumentHelper
{
    public static IReadOnlyList<string> Arguments { get; set; } = [];

    public static string? GetStringArg(string name)
    {
        // The match is exact, case included, and the first one wins. Whatever follows is the
        // value, even another switch: "-a -b" gives "-b" for a.
        var value = Arguments.SkipWhile(argument => argument != "-" + name).ElementAtOrDefault(1)?.Trim();
        return string.IsNullOrEmpty(value) ? null : value;
    }

    /// <summary>-1 for an absent switch, 0 for a value that is no integer.</summary>
    public static int GetIntegerArg(string name)
    {
        if (GetStringArg(name) is not { } text)
            return -1;
        return int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    public static bool IsLogEnabled() => GetIntegerArg("isLogEnabled") == 1;

    public static string GetCountryCode() => GetStringArg("countryCode")?.ToUpperInvariant() ?? "TR";

    public static int GetMapSize() => GetIntegerArg("mapSize");

    public static string? GetRoomName() => GetStringArg("roomName");

    public static bool IsServer() => GetIntegerArg("isServer") == 1;

    public static bool IsTestRoom() => GetIntegerArg("isTestRoom") == 1;
}
