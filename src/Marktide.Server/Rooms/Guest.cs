using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Threading.Channels;
using Marktide.Shared.Rooms;

namespace Marktide.Server.Rooms;

/// <summary>One connected client of the room service.</summary>
internal sealed class Guest(int playerId, string nickName)
{
    private const int MostProperties = 16;
    private const int MostPropertyBytes = 16 * 1024;
    private const int LongestBacklog = 20_000;
    private const long MostBacklogBytes = 4 * 1024 * 1024;
    private const int NoticeBytes = 64;

    // A battle sends a few hundred small messages a second at its busiest.
    private const double OperationsPerSecond = 600;
    private const double BytesPerSecond = 256 * 1024;

    private static readonly JsonSerializerOptions Json = RoomProtocol.CreateJsonOptions();

    private readonly Channel<(RoomNotice Notice, int Bytes)> _outbox = Channel.CreateBounded<(RoomNotice, int)>(
        LongestBacklog
    );
    private readonly Dictionary<string, (RoomValue Value, int Bytes)> _properties = [];
    private readonly Allowance _operations = new(OperationsPerSecond, 2 * OperationsPerSecond);
    private readonly Allowance _bytes = new(BytesPerSecond, 2 * BytesPerSecond);
    private long _backlogBytes;

    public int PlayerId => playerId;
    public int NoticesSent { get; private set; }

    /// <summary>The batches of operations taken from the client, each in its turn.</summary>
    public int BatchesRun { get; set; }
    public Room? Room { get; set; }

    /// <summary>The guest's number in its room.</summary>
    public int Number { get; set; }

    /// <summary>Runs while the client is paused, and drops it in the end.</summary>
    public ITimer? PauseTimer
    {
        get;
        set
        {
            field?.Dispose();
            field = value;
        }
    }

    public RoomMember ToMember() =>
        new(
            Number,
            playerId.ToString(CultureInfo.InvariantCulture),
            nickName,
            _properties.ToDictionary(entry => entry.Key, entry => entry.Value.Value)
        );

    /// <summary>Whether the guest may send this much now. One that may not has flooded its room and is dropped.</summary>
    public bool MayRun(RoomOperation? operation, DateTimeOffset now) =>
        _operations.TryTake(1, now) && _bytes.TryTake(SizeOf(operation), now);

    public void SetProperty(string key, RoomValue value)
    {
        var bytes = SizeOf(value);
        var others = _properties.Where(entry => entry.Key != key).Sum(entry => entry.Value.Bytes);
        if ((_properties.Count < MostProperties || _properties.ContainsKey(key)) && others + bytes <= MostPropertyBytes)
            _properties[key] = (value, bytes);
    }

    /// <summary>Delivery is reliable, so a client that has fallen too far behind loses its stream, never one notice.</summary>
    public void Tell(RoomNotice notice)
    {
        var bytes = notice is RoomNotice.Relayed relayed ? SizeOf(relayed.Message) : NoticeBytes;
        if (Interlocked.Add(ref _backlogBytes, bytes) <= MostBacklogBytes && _outbox.Writer.TryWrite((notice, bytes)))
            NoticesSent++;
        else
            HangUp();
    }

    public void HangUp()
    {
        PauseTimer = null;
        _outbox.Writer.TryComplete();
    }

    public async IAsyncEnumerable<RoomNotice[]> Notices([EnumeratorCancellation] CancellationToken stop = default)
    {
        while (await _outbox.Reader.WaitToReadAsync(stop))
        {
            List<RoomNotice> batch = [];
            while (_outbox.Reader.TryRead(out var item))
            {
                batch.Add(item.Notice);
                Interlocked.Add(ref _backlogBytes, -item.Bytes);
            }
            yield return [.. batch];
        }
    }

    private static int SizeOf<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Json).Length;
}
