using Marktide.Server.Battles;
using Marktide.Server.Push;
using Marktide.Server.Rooms;
using Marktide.Server.Storage;

namespace Marktide.Server.Core;

/// <summary>
/// Everything the server knows. State is touched only inside <see cref="Transact{T}"/>, which runs one transaction
/// at a time, so the rules need no locks of their own.
/// </summary>
public sealed class World
{
    private const int PlayersPerChunk = 500;
    private const int MostKnownTokens = 100_000;

    private readonly FairGate _gate = new();
    private readonly Dictionary<int, Player> _players = [];
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, int> _knownTokens = new();
    private bool _isClosed;
    private int _lastTick;

    internal World(ServerOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Rooms = new RoomService(
            options.Time,
            Pairings,
            players => TransactQuietly(() => BattlesFeature.EndLeftBattles(this, players))
        );
        Documents = new DocumentStore(options.DataFolder, BetweenTransactions);
        Transact(() =>
        {
            if (Peek<Registry>().PlayerIds.Count == 0 && Peek<PlayerCount>().Count == 0)
                Features.ForEach(feature => feature.Seed(this));
            Names.IndexAll(this);
            Trade.Markets.SellerIndex.IndexAll(this);
            Rivals.RaidPool.IndexAll(this);
            Rivals.TopBoard.IndexAll(this);
        });
    }

    public Random Random { get; }

    /// <summary>When the running transaction began, in Unix seconds.</summary>
    public int Now { get; private set; }

    /// <summary>
    /// Every player, the simulated ones included, oldest first. Read as it goes, so a look at the first few costs the
    /// same however many players there are.
    /// </summary>
    public IEnumerable<int> PlayerIds =>
        Peek<Registry>()
            .PlayerIds.Concat(
                Enumerable
                    .Range(0, Peek<PlayerCount>().Chunks)
                    .SelectMany(chunk => Documents.Read<List<int>>(ChunkKey(chunk)) ?? [])
            );

    internal ServerOptions Options { get; }
    internal DocumentStore Documents { get; }
    internal List<Feature> Features { get; } = Feature.CreateAll();
    internal PushHub Pushes { get; } = new();
    internal Pairings Pairings { get; } = new();
    internal NewAccountGate NewAccounts { get; } = new();
    internal RoomService Rooms { get; }
    internal List<RestRoute> RestRoutes { get; } = [];
    internal DateTimeOffset? MaintenanceUntil { get; set; }

    /// <summary>Commits what <paramref name="work"/> changed and sends its pushes; when it throws, undoes it all.</summary>
    public T Transact<T>(Func<T> work) => Transact(work, reply: null);

    public void Transact(Action work) =>
        Transact(() =>
        {
            work();
            return true;
        });

    /// <summary>State that belongs to no one player. Like a player's, it is saved under the name of its class.</summary>
    public T State<T>()
        where T : class, new() => Documents.Edit<T>($"world/{typeof(T).Name}");

    /// <summary>Like <see cref="State{T}"/> but cheaper, and only for reading.</summary>
    public T Peek<T>()
        where T : class, new() => Documents.Read<T>($"world/{typeof(T).Name}") ?? new();

    /// <summary>Any player's state as last settled, only for reading: for lists over many players.</summary>
    public T Peek<T>(int playerId)
        where T : class, new() => Documents.Read<T>(Player.KeyOf<T>(playerId)) ?? new();

    /// <summary>A positive id that nothing else in the world has.</summary>
    public int NextId()
    {
        // Kept apart from the list of players, which would otherwise be written again with every new id.
        var ids = State<IdCounter>();
        if (ids.LastId == 0)
            ids.LastId = Peek<Registry>().LastId;
        return ++ids.LastId;
    }

    /// <summary>The player, brought up to the present, or null when there is none.</summary>
    public Player? Find(int playerId)
    {
        if (_players.TryGetValue(playerId, out var player))
            return player;
        if (Documents.Read<Profile>(Player.KeyOf<Profile>(playerId)) is null)
            return null;
        _players[playerId] = player = new Player(this, playerId);
        player.Settle();
        return player;
    }

    /// <summary>
    /// The id of the token's player, or null. A token that the world has met before is known without a transaction, so
    /// that connections that come and go do not wait their turn at the world with everybody else's requests.
    /// </summary>
    public int? Authenticate(string? token)
    {
        if (token is null)
            return null;
        var key = Logins.TokenKey(token);
        if (_knownTokens.TryGetValue(key, out var known))
            return known;
        var playerId = Transact(() => Logins.PlayerOfToken(this, token));
        if (playerId is { } found)
        {
            if (_knownTokens.Count >= MostKnownTokens)
                _knownTokens.Clear();
            _knownTokens[key] = found;
        }
        return playerId;
    }

    /// <summary>A token that is given up no longer opens a connection.</summary>
    internal void ForgetToken(string key) => _knownTokens.TryRemove(key, out _);

    /// <summary>A new player is written down in a short list of its own, so that the others are not written again.</summary>
    internal Player AddPlayer()
    {
        var player = new Player(this, NextId());
        var count = State<PlayerCount>();
        Documents.Edit<List<int>>(ChunkKey(count.Count / PlayersPerChunk)).Add(player.Id);
        count.Count++;
        return _players[player.Id] = player;
    }

    private static string ChunkKey(int chunk) => $"world/players/{chunk}";

    /// <param name="reply">Holds back the pushes about records until the reply has gone out.</param>
    internal T Transact<T>(Func<T> work, Task? reply)
    {
        if (_gate.IsHeldByCurrentThread)
            return work();
        using (_gate.Enter())
        {
            ObjectDisposedException.ThrowIf(_isClosed, this);
            Now = (int)Options.Time.GetUtcNow().ToUnixTimeSeconds();
            try
            {
                var result = work();
                var news = _players.Values.Where(player => player.IsOnline).Select(PlayerNews.Of).ToList();
                Documents.Commit();
                news.ForEach(item => Pushes.Publish(item, reply));
                return result;
            }
            finally
            {
                Documents.Rollback();
                _players.Clear();
            }
        }
    }

    /// <summary>Runs a transaction that has nobody to answer to: a refusal is dropped and a fault is reported.</summary>
    internal void TransactQuietly(Action work)
    {
        try
        {
            Transact(work);
        }
        catch (Exception error)
        {
            if (error is not (Refusal or ObjectDisposedException))
                Options.OnFault(error);
        }
    }

    /// <summary>Only connected players are settled here; the others catch up when they are next looked up.</summary>
    internal void Tick()
    {
        Pushes.ReleaseHeld();
        var second = (int)Options.Time.GetUtcNow().ToUnixTimeSeconds();
        if (Interlocked.Exchange(ref _lastTick, second) == second)
            return;
        foreach (var playerId in Pushes.OnlinePlayers)
            TransactQuietly(() => Find(playerId));
    }

    internal (int Sockets, int Pushes, int Emits) PushTotals()
    {
        using (_gate.Enter())
        {
            var open = Pushes.Connections;
            return (open.Count, open.Sum(one => one.PushesSent), open.Sum(one => one.EmitsHandled));
        }
    }

    /// <summary>Runs between two transactions, in its turn like one; once the world has closed, not at all.</summary>
    private void BetweenTransactions(Action work)
    {
        using (_gate.Enter())
        {
            if (!_isClosed)
                work();
        }
    }

    internal void Close()
    {
        using (_gate.Enter())
        {
            _isClosed = true;
            Documents.Dispose();
        }
    }

    private sealed class Registry
    {
        /// <summary>Where ids stood before they got a document of their own.</summary>
        public int LastId { get; set; }

        public List<int> PlayerIds { get; set; } = [];
    }

    /// <summary>The players after those in <see cref="Registry"/>, in lists of this length.</summary>
    private sealed class PlayerCount
    {
        public int Count { get; set; }

        public int Chunks => (Count + PlayersPerChunk - 1) / PlayersPerChunk;
    }

    private sealed class IdCounter
    {
        public int LastId { get; set; }
    }
}
