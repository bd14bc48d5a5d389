namespace Marktide.Assets;

internal static class EmbeddedFiles
{
    /// <summary>The files under a folder of this project, each with its path below that folder, without extension.</summary>
    public static IEnumerable<(string Path, Func<Stream> Open)> Under(string folder)
    {
        var assembly = typeof(EmbeddedFiles).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (name.StartsWith(folder + "/", StringComparison.Ordinal))
                yield return (
                    name[(folder.Length + 1)..].Replace('\\', '/'),
                    () => assembly.GetManifestResourceStream(name)!
                );
        }
    }
}
