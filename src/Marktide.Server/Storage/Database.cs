using Microsoft.Data.Sqlite;

namespace Marktide.Server.Storage;

/// <summary>The SQLite file: one table of JSON documents by key.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";
    private const long SchemaVersion = 1;

    // Copying the log back into the file waits for the disk, so it is done beside the requests, never inside one. The
    // log's length is looked at this often, so that the log, which a crash leaves as it was, stays a few megabytes long
    // under any load.
    private static readonly TimeSpan _checkpointPeriod = TimeSpan.FromMilliseconds(100);
    private const long MostLogBytes = 2 << 20; // as the journal size limit below

    private readonly SqliteConnection _connection;
    private readonly FileStream _claim;
    private readonly Checkpointer _checkpointer;

    /// <param name="withoutWriters">Runs its work while no write of this database is under way and none can start.</param>
    public Database(string folder, Action<Action> withoutWriters)
    {
        var path = Path.Combine(folder, FileName);
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        }.ToString();
        _connection = new SqliteConnection(settings);
        try
        {
            Directory.CreateDirectory(folder);
            _claim = Claim(path);
            _connection.Open();
            Prepare();
        }
        catch (Exception error)
            when (error is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            _connection.Dispose();
            _claim?.Dispose();
            throw new StorageException(path, error.Message);
        }
        _checkpointer = new Checkpointer(settings, path + "-wal", MostLogBytes, _checkpointPeriod, withoutWriters);
    }

    public IEnumerable<(string Key, byte[] Json)> ReadAll()
    {
        using var command = new SqliteCommand("SELECT key, json FROM documents", _connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            yield return (reader.GetString(0), reader.GetFieldValue<byte[]>(1));
    }

    /// <summary>Writes all of the changes or none. A change without JSON deletes its document.</summary>
    public void Write(IEnumerable<(string Key, byte[]? Json)> changes)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, json) in changes)
        {
            using var command = json is null
                ? new SqliteCommand("DELETE FROM documents WHERE key = $key", _connection, transaction)
                : new SqliteCommand("REPLACE INTO documents VALUES ($key, $json)", _connection, transaction);
            command.Parameters.AddWithValue("$key", key);
            if (json is not null)
                command.Parameters.AddWithValue("$json", json);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        _checkpointer.Dispose();
        _connection.Dispose();
        _claim.Dispose();
    }

    /// <summary>
    /// The documents are cached in memory, so a second server on the same file would undo this one's work. A file
    /// beside the database, held open for this server alone, keeps it out.
    /// </summary>
    private static FileStream Claim(string path) =>
        new(path + ".claim", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    private void Prepare()
    {
        if (Run(new("PRAGMA quick_check")) is not "ok")
            throw new InvalidDataException("it is damaged.");
        var isEmpty = Run(new("SELECT count(*) FROM sqlite_schema")) is 0L;
        if (!isEmpty && Run(new("PRAGMA user_version")) is not SchemaVersion)
            throw new InvalidDataException("it belongs to another program or version.");

        Run(new("PRAGMA journal_mode = WAL"));
        Run(new("PRAGMA synchronous = NORMAL"));
        Run(new("PRAGMA wal_autocheckpoint = 0"));
        Run(new("PRAGMA journal_size_limit = 2097152"));
        // Should the file ever be busy, the write waits in the library's own short steps rather than the driver's
        // long ones (150 ms a round, long enough to hold up every request behind the write).
        Run(new("PRAGMA busy_timeout = 1000"));
        // What a crash left in the log goes into the file before the server starts, and the log is emptied.
        Run(new("PRAGMA wal_checkpoint(TRUNCATE)"));
        Run(
            new(
                """
                BEGIN IMMEDIATE;
                CREATE TABLE IF NOT EXISTS documents (key TEXT PRIMARY KEY, json BLOB NOT NULL);
                PRAGMA user_version = 1;
                COMMIT;
                """
            )
        );
    }

    private object? Run(SqliteCommand command)
    {
        using (command)
        {
            command.Connection = _connection;
            return command.ExecuteScalar();
        }
    }
}
