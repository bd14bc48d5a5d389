namespace Marktide.Engine.Content;

/// <summary>Pictures, sounds and texts by path. Asking for one that is missing logs an error and gives nothing.</summary>
public static class Resources
{
    private static IResourceSource? _source;

    public static void Use(IResourceSource source)
    {
        _source = source;
        Terms.Use(source.Terms);
    }

    public static bool Exists(string path) => _source?.Find(path) is not null;

    /// <summary>A picture; for a folder, its first one.</summary>
    public static Sprite? Sprite(string path) =>
        _source?.Find(path) is Sprite[] and [var first, ..] ? first : Load<Sprite>(path);

    /// <summary>The pictures of a folder or sheet, in order.</summary>
    public static IReadOnlyList<Sprite> Sprites(string path) =>
        _source?.Find(path) is Sprite single ? [single] : Load<Sprite[]>(path) ?? [];

    public static AudioClip? Sound(string path) => Load<AudioClip>(path);

    public static string? Text(string path) => Load<string>(path);

    private static T? Load<T>(string path)
        where T : class
    {
        var resource = _source?.Find(path) as T;
        if (resource is null)
            Log.Error(new KeyNotFoundException($"No {typeof(T).Name} at \"{path}\"."));
        return resource;
    }
}
