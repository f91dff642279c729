using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Zorvel.Backend.Storage;

/// <summary>
/// The backend's SQLite file. Transactions run one at a time, on a thread of their own, so no rule needs a lock of its own,
/// and work that throws leaves no trace.
/// </summary>
public sealed class Database : IDisposable
{
    const string FileName = "zorvel.db";

    // The checkpointer copies while commits go on, so the log never empties by itself: at about 16 MB the writer's own
    // checkpoint copies the little that is left and lets the log start again from its beginning.
    const int FallbackCheckpointPages = 4_000;

    readonly BlockingCollection<Action> queue = [];
    readonly Thread writer;
    readonly Checkpointer? checkpointer;
    readonly Sql sql;
    readonly string file;
    readonly ILogger<Database> log;
    int damageLogged, disposed;

    /// <exception cref="InvalidOperationException">The file is damaged, or cannot be made, opened or written; the message names it.</exception>
    public Database(BackendOptions options, ILogger<Database> log)
    {
        (file, this.log) = (Path.Combine(options.DataFolder, FileName), log);
        DatabaseFile.Check(file);
        sql = Open(file);
        try
        {
            // A commit has reached the operating system before it is acknowledged, so it survives the death of the process.
            sql.Script($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON; PRAGMA wal_autocheckpoint = {FallbackCheckpointPages};");
            Transact(transaction =>
            {
                Schema.Migrate(transaction);
                return true;
            });
            checkpointer = new Checkpointer(file, log);
        }
        catch (SqliteException error)
        {
            sql.Dispose();
            throw DatabaseFile.CannotOpen(file, error);
        }

        // Requests hand their transactions to this thread, so the next one starts as soon as the last commits.
        writer = new Thread(Write) { IsBackground = true, Name = "Database writer" };
        writer.Start();
    }

    /// <summary>Blocks the caller until the work has run: for start-up and tests, not for requests.</summary>
    public T Run<T>(Func<Sql, T> work) => RunAsync(work).GetAwaiter().GetResult();

    public void Run(Action<Sql> work) => Run(transaction =>
    {
        work(transaction);
        return true;
    });

    public Task<T> RunAsync<T>(Func<Sql, T> work)
    {
        // The request goes on elsewhere, so that the writer is free for the next transaction at once.
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        try
        {
            queue.Add(() =>
            {
                try
                {
                    done.SetResult(Transact(work));
                }
                catch (Exception error)
                {
                    done.SetException(error);
                }
            });
        }
        catch (InvalidOperationException)
        {
            throw new ObjectDisposedException(nameof(Database));
        }

        return done.Task;
    }

    /// <summary>Lets the transactions already handed in finish first.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, 1) != 0)
            return;
        queue.CompleteAdding();
        if (Thread.CurrentThread != writer)
            writer.Join();
        checkpointer?.Dispose();
        sql.Dispose();
        queue.Dispose();
    }

    /// <summary>SQLite makes its companion files with the mode of the database, so a new one is made for its owner alone first.</summary>
    static Sql Open(string file)
    {
        Sql opened;
        try
        {
            if (!File.Exists(file))
                PrivateFiles.CreateNew(file).Dispose();
            opened = new Sql(new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()));
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw DatabaseFile.CannotOpen(file, error);
        }

        if (!opened.IsReadOnly)
            return opened;
        opened.Dispose();
        throw new InvalidOperationException(DatabaseFile.WriteAccess(file));
    }

    void Write()
    {
        foreach (var work in queue.GetConsumingEnumerable())
            work();
    }

    T Transact<T>(Func<Sql, T> work)
    {
        try
        {
            long changes = sql.TotalChanges;
            sql.Execute($"BEGIN IMMEDIATE");
            var result = work(sql);
            sql.Execute($"COMMIT");
            if (sql.TotalChanges != changes)
                checkpointer?.NoteWrite();
            return result;
        }
        catch (SqliteException error) when (DatabaseFile.IsDamage(error))
        {
            // Once is enough: every request that meets it logs its own failure as well.
            if (Interlocked.Exchange(ref damageLogged, 1) == 0)
                log.LogCritical("{Damage}", DatabaseFile.DamagedWhileRunning(file, error));
            throw;
        }
        finally
        {
            sql.RollBackIfOpen();
        }
    }
}
