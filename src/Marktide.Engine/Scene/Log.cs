namespace Marktide.Engine.Scene;

/// <summary>The engine's log. It goes to standard error until a host sends it elsewhere.</summary>
public static class Log
{
    private static readonly Lock _gate = new();

    public static TextWriter Output { get; set; } = Console.Error;

    /// <summary>Raised for every exception that a callback let out, and for every resource that was missing.</summary>
    public static event Action<Exception>? Failed;

    public static void Info(string message) => Write("info", message);

    /// <summary>A failure that the game recovers from, written without raising <see cref="Failed"/>.</summary>
    public static void Warning(string message) => Write("warning", message);

    public static void Error(Exception exception)
    {
        Write("error", exception.ToString());
        Failed?.Invoke(exception);
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(string level, string message)
    {
        lock (_gate)
            Output.WriteLine($"{GameClock.UtcNow:u} {level}: {message}");
    }
}
