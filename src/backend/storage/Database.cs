using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Zorvel.Backend.Storage;

/// <summary>
/// The backend's SQLite file. Transactions run one at a time, so no rule needs a lock of its own, and
/// work that throws leaves no trace.
/// </summary>
public sealed class Database : IDisposable
{
    const string FileName = "zorvel.db";

    readonly SemaphoreSlim turn = new(1);
    readonly Sql sql;
    readonly string file;
    readonly ILogger<Database> log;
    int damageLogged;

    /// <exception cref="InvalidOperationException">The file is damaged, or cannot be made, opened or written; the message names it.</exception>
    public Database(BackendOptions options, ILogger<Database> log)
    {
        (file, this.log) = (Path.Combine(options.DataFolder, FileName), log);
        DatabaseFile.Check(file);
        sql = Open(file);
        try
        {
            // A commit has reached the operating system before it is acknowledged, so it survives the death of the process.
            sql.Script("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;");
            Run(Schema.Migrate);
        }
        catch (SqliteException error)
        {
            sql.Dispose();
            throw DatabaseFile.CannotOpen(file, error);
        }
    }

    public T Run<T>(Func<Sql, T> work)
    {
        turn.Wait();
        return Transact(work);
    }

    public void Run(Action<Sql> work) => Run(transaction =>
    {
        work(transaction);
        return true;
    });

    public async Task<T> RunAsync<T>(Func<Sql, T> work)
    {
        await turn.WaitAsync().ConfigureAwait(false);
        return Transact(work);
    }

    public void Dispose()
    {
        turn.Wait();
        sql.Dispose();
        turn.Release();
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

    T Transact<T>(Func<Sql, T> work)
    {
        try
        {
            sql.Execute($"BEGIN IMMEDIATE");
            var result = work(sql);
            sql.Execute($"COMMIT");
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
            try
            {
                sql.RollBackIfOpen();
            }
            finally
            {
                turn.Release();
            }
        }
    }
}
