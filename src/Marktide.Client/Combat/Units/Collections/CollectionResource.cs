using System.Text.Json;

namespace Marktide.Client.Combat;

/// <summary>What the item and sprite catalogues have in common: both are JSON text resources with drawn ids.</summary>
internal static class CollectionResource
{
    private static readonly JsonSerializerOptions _options = new() { IncludeFields = true };

    /// <summary>The catalogue named as its type; an empty one, and an error in the log, when it is missing.</summary>
    public static T Read<T>()
        where T : class, new() => Parse<T>(FindText<T>());

    /// <summary>
    /// Reads and parses the resource on another thread, reporting no progress until it is ready, and hands it to
    /// <paramref name="use"/> on the frame's.
    /// </summary>
    public static IEnumerable<Wait> ReadInBackground<T>(Action<float>? progress, Action<T> use)
        where T : class, new()
    {
        var isUsed = false;
        FrameThread.RunInBackground(() =>
        {
            var collection = ReadOrEmpty<T>();
            return Task.FromResult<Action?>(() =>
            {
                isUsed = true;
                use(collection);
            });
        });
        while (!isUsed)
        {
            progress?.Invoke(0);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// An id from first to last that <paramref name="used"/> does not hold, each free one as likely as another;
    /// drawn from the free ids, so that a nearly full catalogue is as quick as an empty one.
    /// </summary>
    public static int DrawUnusedId(int first, int last, IEnumerable<int> used)
    {
        var free = Enumerable.Range(first, last - first + 1).Except(used).ToArray();
        if (free.Length == 0)
            throw new InvalidOperationException($"Every id from {first} to {last} is taken");
        return free[Chance.Range(0, free.Length)];
    }

    private static T ReadOrEmpty<T>()
        where T : class, new()
    {
        try
        {
            return Read<T>();
        }
        catch (JsonException malformed)
        {
            Log.Error(malformed);
            return new T();
        }
    }

    private static string? FindText<T>() => Resources.Exists(typeof(T).Name) ? Resources.Text(typeof(T).Name) : null;

    private static T Parse<T>(string? json)
        where T : class, new()
    {
        if (json is not null && JsonSerializer.Deserialize<T>(json, _options) is { } collection)
            return collection;
        Log.Error(new KeyNotFoundException($"{typeof(T).Name} is missing from the game's resources"));
        return new T();
    }
}
