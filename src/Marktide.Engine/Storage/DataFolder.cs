namespace Marktide.Engine.Storage;

/// <summary>The folder of one running game. While it is open, the log goes there and no second copy can open it.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "log.txt";

    /// <summary>The log of the session before, kept so that a crash's log survives the next start.</summary>
    public const string PreviousLogName = "log-previous.txt";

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
        var log = Path.Combine(Location, LogName);
        if (File.Exists(log))
            File.Move(log, Path.Combine(Location, PreviousLogName), overwrite: true);
        Log.Output = _log = new StreamWriter(log) { AutoFlush = true };
    }

    public string Location { get; }

    public void Dispose()
    {
        Log.Output = Console.Error;
        _log.Dispose();
        _lock.Dispose();
    }
}
