using Marktide.Server.Push;

namespace Marktide.Server.Core;

/// <summary>One player for the length of one transaction. Keep neither it nor its state beyond that.</summary>
public sealed class Player
{
    internal Player(World world, int id) => (World, Id, Now) = (world, id, world.Now);

    public World World { get; }

    public int Id { get; }

    /// <summary>Unix seconds. While the player catches up, this is the moment being settled.</summary>
    public int Now { get; private set; }

    public Profile Profile => State<Profile>();

    public CityState City => State<CityState>();

    public Wallet Wallet => new(Profile);

    public bool IsOnline => World.Pushes.IsOnline(Id);

    internal Outbox Outbox { get; } = new();

    internal IEnumerable<GameTimer> Timers => World.Features.SelectMany(feature => feature.Timers(this));

    /// <summary>
    /// A feature's state, to be changed in place. Its settable properties are saved under the name of the class, so
    /// renaming either loses what was saved.
    /// </summary>
    public T State<T>()
        where T : class, new() => World.Documents.Edit<T>(KeyOf<T>(Id));

    /// <summary>Sends an event after the commit and the reply. Balances need none: they are pushed as they change.</summary>
    public void Push(string name, object payload) => Outbox.Add(name, id: null, () => payload);

    /// <summary>Like <see cref="Push"/>, but once per record however often it changed, with its final figures.</summary>
    public void PushLatest(string name, int id, Func<object> payload) => Outbox.Add(name, id, payload);

    public void Announce(Deed deed, int amount = 1)
    {
        if (amount > 0 && !Profile.IsSimulated)
            World.Features.ForEach(feature => feature.OnDeed(this, deed, amount));
    }

    internal static string KeyOf<T>(int playerId) => KeyPrefix(playerId) + typeof(T).Name;

    internal static string KeyPrefix(int playerId) => $"player/{playerId}/";

    /// <summary>Replays the time since the last visit in order, so that goods sell only after they have arrived.</summary>
    internal void Settle()
    {
        while (Timers.MinBy(timer => timer.Due) is { } next && next.Due <= World.Now)
        {
            AdvanceTo(next.Due);
            Timers.Where(timer => timer.Due <= Now).MinBy(timer => timer.Due)?.Finish();
        }
        AdvanceTo(World.Now);
    }

    private void AdvanceTo(int time)
    {
        Now = time;
        if (!Profile.IsSimulated)
            World.Features.ForEach(feature => feature.Advance(this));
    }
}
