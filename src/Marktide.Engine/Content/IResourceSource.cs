namespace Marktide.Engine.Content;

/// <summary>Where a game's pictures, sounds and texts come from.</summary>
public interface IResourceSource
{
    /// <summary>The resource at a path, the same instance each time; null when there is none.</summary>
    object? Find(string path);

    /// <summary>Every term's texts by term name, for each language name.</summary>
    IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Terms { get; }
}
