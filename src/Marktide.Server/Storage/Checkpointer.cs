using Microsoft.Data.Sqlite;

namespace Marktide.Server.Storage;

/// <summary>
/// Copies what the write-ahead log holds back into the database file, on a connection and a thread of its own. A
/// passive checkpoint never stops a writer, so no request waits for the disk; but under a steady load it never
/// catches up, and the log would grow without end. A log grown past its bound is therefore copied back whole and
/// emptied, which holds the writers for as long as that takes.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Timer _timer;
    private readonly Lock _running = new();
    private readonly FileInfo _log;
    private readonly long _mostLogBytes;
    private bool _isStopped;

    public Checkpointer(string connectionString, string logPath, long mostLogBytes, TimeSpan period)
    {
        (_log, _mostLogBytes) = (new FileInfo(logPath), mostLogBytes);
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        _timer = new Timer(_ => Run(truncate: IsLogTooLong()), null, period, period);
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

    private bool IsLogTooLong()
    {
        _log.Refresh();
        return _log.Exists && _log.Length > _mostLogBytes;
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
