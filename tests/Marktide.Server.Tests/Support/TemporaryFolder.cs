/*
 * Creates a uniquely named temporary directory and deletes it with its contents on disposal.
 */
namespace Marktide.Server.Tests.Support;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("marktide-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
