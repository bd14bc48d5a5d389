namespace Marktide.Engine.Storage;

/// <summary>The folder of one running game. While it is open, the log goes there and no second copy can open it.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "log.txt";

    private readonly FileStream _lock;
    private readonly StreamWriter _log;

    /// <exception cref="IOException">The folder is in use or cannot be written.</exception>
    public DataFolder(string path)
    {
        Location = Directory.CreateDirectory(path).FullName;
        try
        {
            _lock = File.Open(
                Path.Combine(Location, "lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException inUse)
        {
            throw new IOException($"Another copy of the game is already running on {Location}.", inUse);
        }
        Log.Output = _log = new StreamWriter(Path.Combine(Location, LogName)) { AutoFlush = true };
    }

    public string Location { get; }

    public void Dispose()
    {
        Log.Output = Console.Error;
        _log.Dispose();
        _lock.Dispose();
    }
}
