using Microsoft.Data.Sqlite;

namespace Marktide.Server.Storage;

/// <summary>
/// Copies what the write-ahead log holds back into the database file, on a connection and a thread of its own, once the
/// log has grown past its bound. Most of it is copied passively, which never stops a writer; what was written meanwhile
/// is copied while the writers are held out, and the log is emptied. The writers are held out by whoever owns them, in
/// their own turn, so that a write never meets a busy file and waits out a busy handler's sleeps. A log is copied back
/// only once it is long: each time the log starts afresh, its next write waits for the disk to take the log's header.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Timer _timer;
    private readonly Lock _running = new();
    private readonly FileInfo _log;
    private readonly long _mostLogBytes;
    private readonly Action<Action> _withoutWriters;
    private bool _isStopped;
    private int _isInRound;

    /// <param name="withoutWriters">Runs its work while no write is under way and none can start.</param>
    public Checkpointer(
        string connectionString,
        string logPath,
        long mostLogBytes,
        TimeSpan period,
        Action<Action> withoutWriters
    )
    {
        (_log, _mostLogBytes, _withoutWriters) = (new FileInfo(logPath), mostLogBytes, withoutWriters);
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        _timer = new Timer(_ => Round(), null, period, period);
    }

    /// <summary>Stops, and leaves the database file whole with an empty log. The caller holds the writers out.</summary>
    public void Dispose()
    {
        _timer.Dispose();
        lock (_running)
        {
            if (_isStopped)
                return;
            Run(truncate: true);
            _isStopped = true;
            _connection.Dispose();
        }
    }

    // A round that waits for its turn at the writers is not joined by the timer's next ones.
    private void Round()
    {
        if (Interlocked.Exchange(ref _isInRound, 1) == 1)
            return;
        try
        {
            lock (_running)
            {
                if (_isStopped || !IsLogTooLong())
                    return;
                Run(truncate: false);
            }
            _withoutWriters(() =>
            {
                lock (_running)
                {
                    if (!_isStopped)
                        Run(truncate: true);
                }
            });
        }
        finally
        {
            Volatile.Write(ref _isInRound, 0);
        }
    }

    private bool IsLogTooLong()
    {
        _log.Refresh();
        return _log.Exists && _log.Length > _mostLogBytes;
    }

    private void Run(bool truncate)
    {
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
