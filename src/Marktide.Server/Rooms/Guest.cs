using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Threading.Channels;
using Marktide.Shared.Rooms;

namespace Marktide.Server.Rooms;

/// <summary>
/// One client of the room service, from its first connection until it leaves or its grace runs out: it may drop its
/// connection and take it up again with another, from the notice where the first one left off.
/// </summary>
/// <param name="onFallenBehind">Hears, inside the service's lock, that the client reads too slowly to keep up.</param>
internal sealed class Guest(int playerId, string nickName, string session, Action<Guest> onFallenBehind)
{
    private const int MostProperties = 16;
    private const int MostPropertyBytes = 16 * 1024;
    private const int LongestBacklog = 20_000;
    private const long MostBacklogBytes = 4 * 1024 * 1024;

    // What a connection lost on the way stays here, for the next one to be given again.
    private const long ReplayBytes = 1024 * 1024;

    // A battle sends a few hundred small messages a second at its busiest.
    private const double OperationsPerSecond = 600;
    private const double BytesPerSecond = 256 * 1024;

    private static readonly JsonSerializerOptions _json = RoomProtocol.CreateJsonOptions();

    private readonly Lock _gate = new();
    private Queue<(RoomNotice Notice, int Bytes)> _streamed = [];
    private Queue<(RoomNotice Notice, int Bytes)> _backlog = [];
    private readonly Dictionary<string, (RoomValue Value, int Bytes)> _properties = [];
    private readonly Allowance _operations = new(OperationsPerSecond, 2 * OperationsPerSecond);
    private readonly Allowance _bytes = new(BytesPerSecond, 2 * BytesPerSecond);
    private Channel<bool> _arrived = Wakes();
    private long _firstStreamed;
    private long _streamedBytes;
    private long _backlogBytes;
    private long _mostBacklogBytes = MostBacklogBytes;
    private int _attachment;
    private bool _isAttached;
    private bool _isBroken;

    public int PlayerId => playerId;
    public string Session => session;

    /// <summary>The notices told so far, which is also the number that the next one will have.</summary>
    public long NoticesTold { get; private set; }

    /// <summary>The operations taken from the client, over all its connections.</summary>
    public long OperationsRun { get; set; }

    /// <summary>The batches of operations taken from the client, each in its turn.</summary>
    public int BatchesRun { get; set; }
    public DateTimeOffset LastHeard { get; set; }
    public Room? Room { get; set; }

    /// <summary>The guest's number in its room.</summary>
    public int Number { get; set; }

    public bool IsAttached
    {
        get
        {
            lock (_gate)
                return _isAttached;
        }
    }

    /// <summary>Runs while the client is paused, or while it is away after a drop, and ends it in the end.</summary>
    public ITimer? Timer
    {
        get;
        set
        {
            field?.Dispose();
            field = value;
        }
    }

    /// <summary>The service, not the client, broke the last connection off.</summary>
    public bool WasDroppedByService { get; set; }

    public RoomMember ToMember() =>
        new(
            Number,
            playerId.ToString(CultureInfo.InvariantCulture),
            nickName,
            _properties.ToDictionary(entry => entry.Key, entry => entry.Value.Value)
        );

    /// <summary>
    /// Whether the guest may send this much now. What a seat makes the service tell the others, the properties that
    /// go with every joining, counts as sent. One that may not has flooded its room and is dropped.
    /// </summary>
    public bool MayRun(RoomOperation? operation, DateTimeOffset now)
    {
        var bytes = SizeOf(operation);
        if (operation is RoomOperation.JoinRoom or RoomOperation.JoinRandomRoom or RoomOperation.CreateRoom)
            bytes += _properties.Values.Sum(property => property.Bytes);
        return _operations.TryTake(1, now) && _bytes.TryTake(bytes, now);
    }

    public void SetProperty(string key, RoomValue value)
    {
        var bytes = SizeOf(value);
        var others = _properties.Where(entry => entry.Key != key).Sum(entry => entry.Value.Bytes);
        if ((_properties.Count < MostProperties || _properties.ContainsKey(key)) && others + bytes <= MostPropertyBytes)
            _properties[key] = (value, bytes);
    }

    /// <summary>
    /// A new connection, which streams from the given notice on; 0 when those notices are no longer kept. The one
    /// before, if still there, streams no more.
    /// </summary>
    public int Attach(long received)
    {
        lock (_gate)
        {
            if (_isBroken || received < _firstStreamed || received > NoticesTold)
                return 0;
            var streamed = _streamed.ToList();
            var kept = (int)(received - _firstStreamed);
            List<(RoomNotice Notice, int Bytes)> again = [.. streamed.Skip(kept), .. _backlog];
            (_streamed, _backlog) = (new(streamed.Take(kept)), new(again));
            _streamedBytes = _streamed.Sum(item => (long)item.Bytes);
            _backlogBytes = again.Sum(item => (long)item.Bytes);
            // What waited while the client was away is on its way at once; only what comes after it must keep up.
            _mostBacklogBytes = MostBacklogBytes + _backlogBytes;
            Wake();
            (_arrived, _isAttached) = (Wakes(), true);
            return ++_attachment;
        }
    }

    /// <summary>The connection is gone, or is to stream no more.</summary>
    public void Detach(int attachment)
    {
        lock (_gate)
        {
            if (attachment != _attachment || !_isAttached)
                return;
            _isAttached = false;
            Wake();
        }
    }

    public int CurrentAttachment
    {
        get
        {
            lock (_gate)
                return _attachment;
        }
    }

    public bool IsCurrent(int attachment)
    {
        lock (_gate)
            return _isAttached && attachment == _attachment;
    }

    /// <inheritdoc cref="Tell(RoomNotice, int)"/>
    public void Tell(RoomNotice notice) => Tell(notice, SizeOf(notice));

    /// <summary>
    /// Delivery is reliable, so a client that has fallen too far behind loses its connection, never one notice. While it
    /// is away the notices wait for it, up to the same bound.
    /// </summary>
    public void Tell(RoomNotice notice, int bytes)
    {
        bool hasFallenBehind;
        lock (_gate)
        {
            if (_isBroken)
                return;
            NoticesTold++;
            _backlog.Enqueue((notice, bytes));
            _backlogBytes += bytes;
            var isOver = _backlogBytes > _mostBacklogBytes || _backlog.Count > LongestBacklog;
            hasFallenBehind = isOver && _isAttached;
            if (isOver && !_isAttached)
                Break();
            Wake();
        }
        if (hasFallenBehind)
            onFallenBehind(this);
    }

    /// <summary>Ends the guest for good: nothing it was told is kept, and no connection takes it up again.</summary>
    public void End()
    {
        Timer = null;
        lock (_gate)
        {
            Break();
            _isAttached = false;
            Wake();
        }
    }

    /// <param name="first">Goes ahead of the notices, and is not one of them.</param>
    public async IAsyncEnumerable<RoomNotice[]> Notices(
        int attachment,
        RoomNotice? first,
        [EnumeratorCancellation] CancellationToken stop = default
    )
    {
        if (first is not null)
            yield return [first];
        while (true)
        {
            RoomNotice[] batch;
            Channel<bool> arrived;
            lock (_gate)
            {
                if (attachment != _attachment || !_isAttached)
                    yield break;
                batch = TakeBacklog();
                arrived = _arrived;
            }
            if (batch.Length > 0)
                yield return batch;
            else
                await arrived.Reader.ReadAsync(stop);
        }
    }

    public static int SizeOf<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, _json).Length;

    private static Channel<bool> Wakes() =>
        Channel.CreateBounded<bool>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropWrite });

    private void Wake() => _arrived.Writer.TryWrite(true);

    private RoomNotice[] TakeBacklog()
    {
        var batch = new RoomNotice[_backlog.Count];
        for (var i = 0; i < batch.Length; i++)
        {
            var item = _backlog.Dequeue();
            batch[i] = item.Notice;
            _streamed.Enqueue(item);
            _streamedBytes += item.Bytes;
        }
        (_backlogBytes, _mostBacklogBytes) = (0, MostBacklogBytes);
        while (_streamedBytes > ReplayBytes && _streamed.TryDequeue(out var old))
        {
            _streamedBytes -= old.Bytes;
            _firstStreamed++;
        }
        return batch;
    }

    private void Break()
    {
        _isBroken = true;
        _firstStreamed += _streamed.Count;
        _streamed.Clear();
        _backlog.Clear();
        (_streamedBytes, _backlogBytes) = (0, 0);
    }
}
