namespace Marktide.Client.Frame;

/// <summary>The game's log call. It writes nothing, whatever the logging switches say.</summary>
public static class L
{
    public static void E(object? message, bool isError = true) { }

    public static void E(string tag, object? message, bool isError = true) { }

    public static bool IsLogEnabled() => false;
}
