using Microsoft.Data.Sqlite;

namespace Marktide.Server.Storage;

/// <summary>
/// Copies what the write-ahead log holds back into the database file, on a connection and a thread of its own. A
/// passive checkpoint never stops a writer, so no request waits for the disk.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Timer _timer;
    private readonly Lock _running = new();
    private bool _isStopped;

    public Checkpointer(string connectionString, TimeSpan period)
    {
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        _timer = new Timer(_ => Run(truncate: false), null, period, period);
    }

    /// <summary>Stops, and leaves the database file whole with an empty log.</summary>
    public void Dispose()
    {
        _timer.Dispose();
        Run(truncate: true);
        lock (_running)
        {
            _isStopped = true;
            _connection.Dispose();
        }
    }

    private void Run(bool truncate)
    {
        lock (_running)
        {
            if (_isStopped)
                return;
            try
            {
                using var command = truncate
                    ? new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", _connection)
                    : new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", _connection);
                command.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // Busy or short of space: the log keeps everything, and the next round tries again.
            }
        }
    }
}
