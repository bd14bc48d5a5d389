/*
 * Gives tests a path for a picture under the repository's artifacts/screens folder, creating that
 * folder when needed. The repository is the nearest folder, from the test binaries upwards, that
 * holds Marktide.slnx.
 */
namespace Marktide.Tests;

/// <summary>Where tests leave files for people to look at.</summary>
internal static class Artifacts
{
    /// <summary>
    /// Searched for once, on first use; a failed search reaches the test wrapped in a
    /// TypeInitializationException.
    /// </summary>
    private static readonly string _root = Path.Combine(FindRepository(), "artifacts");

    /// <summary>The path of artifacts/screens/<paramref name="name"/>.png.</summary>
    public static string Screen(string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(_root, "screens")).FullName, name + ".png");

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Marktide.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run from inside the repository.");
        return folder.FullName;
    }
}
