using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Zorvel.Backend.Storage;

/// <summary>
/// Moves committed pages from the write-ahead log into the file, on a connection and a thread of its own. SQLite would
/// otherwise do it inside a commit, and every request behind that commit would wait for the copy and its flush to disk.
/// </summary>
sealed class Checkpointer : IDisposable
{
    // About a megabyte or two of log between checkpoints: each costs two flushes to disk, whatever it copies.
    const int WritesPerCheckpoint = 256;

    readonly SemaphoreSlim due = new(0, 1);
    readonly SqliteConnection connection;
    readonly Thread thread;
    readonly ILogger log;
    int writes, failureLogged;
    volatile bool stopping;

    public Checkpointer(string file, ILogger log)
    {
        this.log = log;
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        thread = new Thread(Run) { IsBackground = true, Name = "Database checkpointer" };
        thread.Start();
    }

    /// <summary>Called by the writer after each commit that changed something.</summary>
    public void NoteWrite()
    {
        if (++writes < WritesPerCheckpoint)
            return;
        writes = 0;
        if (due.CurrentCount == 0)
        {
            try
            {
                due.Release();
            }
            catch (SemaphoreFullException)
            {
            }
        }
    }

    public void Dispose()
    {
        stopping = true;
        try
        {
            due.Release();
        }
        catch (SemaphoreFullException)
        {
        }

        thread.Join();
        connection.Dispose();
        due.Dispose();
    }

    void Run()
    {
        using var checkpoint = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", connection);
        while (true)
        {
            due.Wait();
            if (stopping)
                return;
            try
            {
                checkpoint.ExecuteNonQuery();
            }
            catch (SqliteException error)
            {
                // The log then grows until the writer's own checkpoint moves it, and that one fails in a request, which says so.
                if (Interlocked.Exchange(ref failureLogged, 1) == 0)
                    log.LogWarning("The write-ahead log of {File} could not be moved into it: {Reason}", connection.DataSource, error.Message);
            }
        }
    }
}
