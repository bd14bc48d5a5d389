using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Marktide.Harness;

/// <summary>What the clients of one journey share: the fake clock, on which they move in lockstep, and a data folder.</summary>
public sealed partial class JourneyWorld : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("marktide-");
    private readonly ConcurrentDictionary<string, int> _arrivals = [];
    private readonly CancellationTokenSource _failure = new();
    private readonly Barrier _lockstep;
    private float _frameLength;

    public JourneyWorld() => _lockstep = new Barrier(0, _ => BetweenFrames());

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));
    public int Players { get; private set; }

    public string Folder(string name) => _folder.CreateSubdirectory(name).FullName;

    public void Seat(int players) => _lockstep.AddParticipants(Players = players);

    public void Leave(bool hasFailed)
    {
        if (hasFailed)
            _failure.Cancel();
        else
            _lockstep.RemoveParticipant();
    }

    /// <summary>Waits for the other clients to end their frames, moves the clock on, and says by how much.</summary>
    public float NextFrame(float seconds)
    {
        _frameLength = Players == 1 ? seconds : 1f / 60;
        if (!_lockstep.SignalAndWait(_patience, _failure.Token))
            throw new TimeoutException("Another client never ended its frame.");
        return _frameLength;
    }

    public void Arrive(string place) => _arrivals.AddOrUpdate(place, 1, (_, count) => count + 1);

    public bool HaveAllArrived(string place) => _arrivals.GetValueOrDefault(place) >= Players;

    public void Dispose()
    {
        StopServer();
        _lockstep.Dispose();
        _failure.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>Runs on one client's thread while all the others wait.</summary>
    private void BetweenFrames()
    {
        RunHeldJobs();
        KeepPaceWhileOpening();
        Clock.Advance(TimeSpan.FromTicks((long)Math.Round(_frameLength * (double)TimeSpan.TicksPerSecond)));
        TickServer();
    }
}
