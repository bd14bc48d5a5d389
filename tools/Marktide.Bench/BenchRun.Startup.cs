using System.Diagnostics;
using System.Reflection;
using Marktide.Client;
using Marktide.Client.City;
using Marktide.Engine.Scene;
using Marktide.Server;

namespace Marktide.Bench;

// A first start on an empty data folder, in a process of its own, so that it pays for everything that a start does.
internal sealed partial class BenchRun
{
    private const string STARTUP_CHILD = "MARKTIDE_BENCH_STARTUP_CHILD";

    /// <summary>
    /// What the splash screen waits on purpose: its loading routine's second and then two more, and the fade that
    /// the scene change waits for, which the screen covers itself.
    /// </summary>
    private const double SPLASH_WAITS_MS = 3000 + ScenesManager.FADE_ANIMATION_SPEED * 1000;

    private readonly Task<LocalServer>? _startingServer;

    private static bool IsStartupChild => Environment.GetEnvironmentVariable(STARTUP_CHILD) is not null;

    private void Startup()
    {
        if (!IsStartupChild)
            StartupInAnotherProcess();
        else
            FirstStart();
    }

    private static void StartupInAnotherProcess()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Under the shared host the program is the bench's assembly; as its own executable there is none to name.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        start.ArgumentList.Add("startup");
        start.Environment[STARTUP_CHILD] = "1";
        using var child = Process.Start(start)!;
        while (child.StandardOutput.ReadLine() is { } line)
            Console.WriteLine(line);
        if (!child.WaitForExit(TimeSpan.FromMinutes(2)))
            child.Kill();
    }

    private void FirstStart()
    {
        var launched = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        double SinceLaunch() => (DateTime.UtcNow - launched).TotalMilliseconds;

        // As in the game, the splash screen shows while the server may still be starting, and logs in once it is up.
        GameClient.Start(
            _folder,
            _startingServer!.ContinueWith(started => started.Result.Address, TaskScheduler.Default),
            SettingsSource.Load(_folder)
        );
        double? firstFrame = null;
        var previous = Stopwatch.GetTimestamp();
        while (SinceLaunch() < 60_000)
        {
            var now = Stopwatch.GetTimestamp();
            // Real time, as the window runs it, so that the splash screen's waits last as long as they say.
            _host.Step((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            previous = now;
            _host.Paint();
            firstFrame ??= SinceLaunch();
            if (Stage.SceneName == "MapScene2d" && MapController.sInstance?.GetBuildings().Count > 0)
                break;
        }
        Print("startup.first_frame_ms", firstFrame ?? double.NaN);
        Print("startup.map_ms", SinceLaunch() - SPLASH_WAITS_MS);
        Print("startup.splash_waits_ms", SPLASH_WAITS_MS);
    }

    private LocalServer StartFirstServer() =>
        LocalServer.Start(new ServerOptions(Path.Combine(_folder, "server")) { NewAccountsPlayTutorial = true });
}
