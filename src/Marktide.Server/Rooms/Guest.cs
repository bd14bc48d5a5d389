using System.Globalization;
using System.Runtime.CompilerServices;
using System.Threading.Channels;
using Marktide.Shared.Rooms;

namespace Marktide.Server.Rooms;

/// <summary>One connected client of the room service.</summary>
internal sealed class Guest(int playerId, string nickName)
{
    private const int MostProperties = 16;
    private const int LongestBacklog = 20_000;

    private readonly Channel<RoomNotice> _outbox = Channel.CreateBounded<RoomNotice>(LongestBacklog);
    private readonly Dictionary<string, RoomValue> _properties = [];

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
        new(Number, playerId.ToString(CultureInfo.InvariantCulture), nickName, new(_properties));

    public void SetProperty(string key, RoomValue value)
    {
        if (_properties.Count < MostProperties || _properties.ContainsKey(key))
            _properties[key] = value;
    }

    /// <summary>Delivery is reliable, so a client that has fallen too far behind loses its stream, never one notice.</summary>
    public void Tell(RoomNotice notice)
    {
        if (_outbox.Writer.TryWrite(notice))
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
            while (_outbox.Reader.TryRead(out var notice))
                batch.Add(notice);
            yield return [.. batch];
        }
    }
}
