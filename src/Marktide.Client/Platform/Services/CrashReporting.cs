namespace Marktide.Client;

/// <summary>Writes whatever brings the process down, or fails unseen on another thread, to the log. Nothing is sent anywhere.</summary>
public static class CrashReporting
{
    public static void Start()
    {
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        TaskScheduler.UnobservedTaskException += OnUnobservedTaskException;
    }

    public static void Stop()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        TaskScheduler.UnobservedTaskException -= OnUnobservedTaskException;
    }

    private static void OnUnhandledException(object sender, UnhandledExceptionEventArgs e)
    {
        Log.Info($"The game crashed: {e.ExceptionObject}");
        Log.Output.Flush();
    }

    private static void OnUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs e) =>
        Log.Info($"A background task failed: {e.Exception}");
}
