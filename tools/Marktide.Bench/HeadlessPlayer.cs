using System.Numerics;
using Marktide.Client;
using Marktide.Engine.Interaction;
using Marktide.Engine.Scene;
using Marktide.Harness;

namespace Marktide.Bench;

/// <summary>
/// A scripted player of a headless client on a fake clock: its hands go through the engine's input, as a mouse's or a
/// finger's would, and it waits in game time.
/// </summary>
internal abstract class HeadlessPlayer
{
    /// <summary>No time host: a headless run must not wait for the network's clock.</summary>
    protected static readonly SettingsSource _offlineSettings = new(
        new Dictionary<string, string> { [nameof(ProjectSettings.NTP_HOST)] = "" },
        _ => null
    );

    protected abstract DateTimeOffset Now { get; }

    /// <summary>
    /// Makes this process the one client of a world: its clock, its device's data in a folder, and its network,
    /// whose jobs wait for the main thread as a real client's do.
    /// </summary>
    protected static void JoinAsClient(JourneyWorld world, string folder)
    {
        GameClock.Provider = world.Clock;
        Device.Use(folder);
        FrameThread.HeldJobs = [];
        world.Join(
            0,
            new ClientNetwork(
                FrameThread.HeldJobs,
                FrameThread.Post,
                () => FrameThread.IsWaiting,
                PushTraffic.GetTotals,
                RoomTraffic.GetTotals,
                RoomTraffic.GetOpenings
            )
        );
    }

    protected abstract void Frame(float seconds = GameClock.FixedStep);

    /// <summary>Plays on until the condition holds, for at most so many seconds of game time.</summary>
    protected bool WaitFor(Func<bool> condition, float seconds)
    {
        var end = Now + TimeSpan.FromSeconds(seconds);
        while (!condition())
        {
            if (Now >= end || Stage.IsQuitRequested)
                return false;
            Frame();
        }
        return true;
    }

    protected void Send(InputEvent input)
    {
        Input.Report(input);
        Frame();
    }

    protected void TapAt(Vector2 point)
    {
        Send(new InputEvent.Button(point, IsDown: true));
        Send(new InputEvent.Button(point, IsDown: false));
    }
}
