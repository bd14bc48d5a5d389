using Microsoft.Data.Sqlite;

namespace Marktide.Server.Storage;

/// <summary>The SQLite file: one table of JSON documents by key.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";
    private const long SchemaVersion = 1;

    private readonly SqliteConnection _connection;

    public Database(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        };
        _connection = new SqliteConnection(settings.ToString());
        try
        {
            Directory.CreateDirectory(folder);
            _connection.Open();
            Prepare();
        }
        catch (Exception error)
            when (error is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            _connection.Dispose();
            throw new StorageException(path, error.Message);
        }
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

    public void Dispose() => _connection.Dispose();

    private void Prepare()
    {
        // The documents are cached in memory, so a second server on the same file would undo this one's work.
        Run(new("PRAGMA locking_mode = EXCLUSIVE"));
        if (Run(new("PRAGMA quick_check")) is not "ok")
            throw new InvalidDataException("it is damaged.");
        var isEmpty = Run(new("SELECT count(*) FROM sqlite_schema")) is 0L;
        if (!isEmpty && Run(new("PRAGMA user_version")) is not SchemaVersion)
            throw new InvalidDataException("it belongs to another program or version.");

        Run(new("PRAGMA journal_mode = WAL"));
        Run(new("PRAGMA synchronous = NORMAL"));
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
