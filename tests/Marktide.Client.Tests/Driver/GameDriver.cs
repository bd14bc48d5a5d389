using System.Runtime.CompilerServices;
using Marktide.Assets;
using Marktide.Engine.Hosting;
using Marktide.Harness;

namespace Marktide.Client.Tests.Driver;

/// <summary>One running client, used as a player uses it. Whatever the engine logs as an error fails the journey.</summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>How many seconds of game time an expectation waits by default.</summary>
    public const float Patience = 10;

    private readonly List<Exception> _errors = [];

    internal GameDriver(JourneyWorld world, int seat)
    {
        (World, Seat) = (world, seat);
        Log.Output = TextWriter.Null;
        Log.Failed += _errors.Add;
        Mixer.Started += clip => SoundsPlayed.Add(clip.Name);
        GameClock.Provider = world.Clock;
        Device.Use(DataFolder);
        JoinNetwork();
        Chance.Seed(seat + 1);
        Host = new HeadlessHost(new AssetCatalogue(), DataFolder);
    }

    public JourneyWorld World { get; }
    public HeadlessHost Host { get; }

    /// <summary>Which of the journey's clients this is, from 0.</summary>
    public int Seat { get; }

    public string DataFolder => World.Folder($"client{Seat}");

    /// <summary>The names of the clips that have begun to play, oldest first.</summary>
    public List<string> SoundsPlayed { get; } = [];

    public void Frame(float seconds = GameClock.FixedStep)
    {
        Host.Step(World.NextFrame(seconds));
        ThrowLoggedErrors();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Lets time pass. Longer frames, up to 0.1 s, get through a long wait sooner.</summary>
    public void Wait(float seconds, float frameLength = GameClock.FixedStep)
    {
        var end = World.Clock.GetUtcNow() + TimeSpan.FromSeconds(seconds - 1e-3);
        while (World.Clock.GetUtcNow() < end)
            Frame(frameLength);
    }

    /// <summary>
    /// Stops this client dead for a while, as a machine that hangs: it runs no frame, so its game neither hears nor
    /// says anything. The other clients play on.
    /// </summary>
    public void Freeze(float seconds)
    {
        var end = World.Clock.GetUtcNow() + TimeSpan.FromSeconds(seconds);
        while (World.Clock.GetUtcNow() < end)
            World.NextFrame(GameClock.FixedStep);
    }

    /// <summary>Moves the device's and the server's clock on at once, as for a long timer, and lets both notice.</summary>
    public void Skip(float seconds)
    {
        World.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Frames(4);
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Eventually(condition, seconds))
            Assert.Fail($"Waited {seconds} s in vain for: {what}");
    }

    /// <summary>Plays on until every client of the journey has come to the place of this name.</summary>
    public void Meet(string place)
    {
        World.Arrive(place);
        WaitUntil(() => World.HaveAllArrived(place), seconds: 600);
    }

    public void Dispose() => Host.Dispose();

    internal void Play(Action<GameDriver> player)
    {
        try
        {
            player(this);
            ThrowLoggedErrors();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            var journey = TestContext.Current.TestMethod?.MethodName ?? "journey";
            Host.SavePicture(Artifacts.Screen($"failed-{journey}-{Seat}"));
            throw;
        }
    }

    private bool Eventually(Func<bool> condition, float seconds)
    {
        var end = World.Clock.GetUtcNow() + TimeSpan.FromSeconds(seconds);
        while (!condition())
        {
            if (World.Clock.GetUtcNow() >= end)
                return false;
            Frame();
        }
        return true;
    }

    private void ThrowLoggedErrors()
    {
        World.ThrowServerFaults();
        if (_errors.Count > 0)
            throw new InvalidOperationException(
                $"The game logged {_errors.Count} error(s), first: {_errors[0].Message}",
                _errors[0]
            );
    }
}
