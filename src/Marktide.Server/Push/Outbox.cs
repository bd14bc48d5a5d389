namespace Marktide.Server.Push;

/// <summary>The events that one transaction has for one player.</summary>
internal sealed class Outbox
{
    private readonly List<(string Name, int? Id, Func<object> Payload)> _events = [];

    /// <summary>An event with an id replaces the earlier one of that name and id.</summary>
    public void Add(string name, int? id, Func<object> payload)
    {
        if (id is not null)
            _events.RemoveAll(earlier => earlier.Id == id && earlier.Name == name);
        _events.Add((name, id, payload));
    }

    public List<string> ToPackets() => _events.ConvertAll(item => Packets.Event(item.Name, item.Payload()));
}
