using System.Text.RegularExpressions;

namespace Marktide.Client;

/// <summary>The game's log call: its lines go to the game's log, with every credential in them hidden.</summary>
public static partial class L
{
    public static void E(object? message, bool isError = true) => Write($"{message}", isError);

    public static void E(string tag, object? message, bool isError = true) => Write($"{tag} {message}", isError);

    public static bool IsLogEnabled() => false;

    /// <summary>
    /// The text with the value of every JSON field that names a token, password, secret, receipt or device in its
    /// name replaced, since replies and push events that the log carries hold the player's login.
    /// </summary>
    public static string HideSecrets(string text) => SecretField().Replace(text, "$1\"[hidden]\"");

    private static void Write(string text, bool isError)
    {
        var line = HideSecrets(text);
        if (isError)
            Log.Warning(line);
        else
            Log.Info(line);
    }

    [GeneratedRegex(
        @"(""[^""]*(?:token|password|secret|receipt|device)[^""]*""\s*:\s*)""(?:[^""\\]|\\.)*""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex SecretField();
}
