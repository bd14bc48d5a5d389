using System.Collections.Concurrent;
using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

/// <summary>
/// Notes where its client shows every unit, at moments that every client of the journey shares: the frames in which
/// the common clock passes a whole number of periods. With each unit go whether it is this client's own, whether it
/// still stands here, and how many seconds ago this client first showed it.
/// </summary>
/// <remarks>What it notes is of shared types only, so that the journey can read every client's notes.</remarks>
internal sealed class FieldWitness(
    int seat,
    ConcurrentDictionary<
        (long Moment, int ViewId, int Seat),
        (float X, float Z, bool IsMine, bool IsAlive, double Age)
    > sightings
) : Component
{
    private const long PERIOD_MS = 5000;

    private readonly Dictionary<int, double> _firstShown = [];
    private long _lastMoment = Moment();

    public static FieldWitness Watch(
        int seat,
        ConcurrentDictionary<(long, int, int), (float, float, bool, bool, double)> sightings
    )
    {
        var witness = new FieldWitness(seat, sightings);
        Stage.Keep(new Node(nameof(FieldWitness)).With(witness));
        return witness;
    }

    protected override void OnLateFrame()
    {
        var heroes = BattleActivity.GetAllHeroes();
        foreach (var hero in heroes)
            _firstShown.TryAdd(hero.ViewId, GameClock.Time);
        var moment = Moment();
        if (moment == _lastMoment)
            return;
        _lastMoment = moment;
        foreach (var hero in heroes)
        {
            var (position, age) = (hero.Node.Position, GameClock.Time - _firstShown[hero.ViewId]);
            sightings[(moment, hero.ViewId, seat)] = (
                position.X,
                position.Z,
                hero.IsMine,
                hero.GetCurrentHealth() > 0,
                age
            );
        }
    }

    private static long Moment() => GameClock.UtcNow.ToUnixTimeMilliseconds() / PERIOD_MS;
}
