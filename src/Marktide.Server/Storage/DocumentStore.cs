using System.Text.Json;

namespace Marktide.Server.Storage;

/// <summary>
/// Keeps every document in memory and writes changes through to the database. Callers change the objects in place;
/// a commit finds what changed by comparing JSON, and a rollback rereads the objects from their last committed JSON.
/// </summary>
internal sealed class DocumentStore : IDisposable
{
    private static readonly JsonSerializerOptions _format = new() { IgnoreReadOnlyProperties = true };

    private readonly Database _database;
    private readonly Dictionary<string, byte[]> _committed;
    private readonly Dictionary<string, object?> _objects = [];
    private readonly HashSet<string> _touched = [];

    // The committed keys in order, so that a player's documents are found without a look at everybody else's.
    private readonly SortedSet<string> _keys;

    /// <param name="withoutWriters">Runs its work while no commit is under way and none can start.</param>
    public DocumentStore(string folder, Action<Action> withoutWriters)
    {
        _database = new Database(folder, withoutWriters);
        _committed = _database.ReadAll().ToDictionary();
        _keys = new SortedSet<string>(_committed.Keys, StringComparer.Ordinal);
    }

    /// <summary>The document to change, created when missing.</summary>
    public T Edit<T>(string key)
        where T : class, new()
    {
        _touched.Add(key);
        return Read<T>(key) ?? (T)(_objects[key] = new T());
    }

    /// <summary>The document to look at, not to change.</summary>
    public T? Read<T>(string key)
        where T : class
    {
        if (!_objects.TryGetValue(key, out var document) && _committed.TryGetValue(key, out var json))
            _objects[key] = document = JsonSerializer.Deserialize<T>(json, _format);
        return (T?)document;
    }

    public void Delete(string key)
    {
        _touched.Add(key);
        _objects[key] = null;
    }

    public byte[]? CommittedJson(string key) => _committed.GetValueOrDefault(key);

    public List<string> KeysUnder(string prefix) =>
        [
            .. _keys
                .GetViewBetween(prefix, prefix + char.MaxValue)
                .Union(_touched)
                .Where(key => key.StartsWith(prefix, StringComparison.Ordinal)),
        ];

    public void Commit()
    {
        var changes = _touched.Select(key => (Key: key, Json: Serialize(_objects[key]))).Where(IsChange).ToList();
        if (changes.Count > 0)
            _database.Write(changes);
        foreach (var (key, json) in changes)
        {
            if (json is not null)
            {
                _committed[key] = json;
                _keys.Add(key);
                continue;
            }
            _committed.Remove(key);
            _keys.Remove(key);
            _objects.Remove(key);
        }
        _touched.Clear();
    }

    public void Rollback()
    {
        foreach (var key in _touched)
            _objects.Remove(key);
        _touched.Clear();
    }

    public void Dispose() => _database.Dispose();

    private static byte[]? Serialize(object? document) =>
        document is null ? null : JsonSerializer.SerializeToUtf8Bytes(document, _format);

    private bool IsChange((string Key, byte[]? Json) candidate) =>
        !candidate.Json.AsSpan().SequenceEqual(CommittedJson(candidate.Key));
}
