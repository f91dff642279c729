using Microsoft.Data.Sqlite;

namespace Zorvel.Backend.Storage;

/// <summary>
/// The backend's SQLite file. Transactions run one at a time, so no rule needs a lock of its own, and
/// work that throws leaves no trace.
/// </summary>
public sealed class Database : IDisposable
{
    readonly SemaphoreSlim turn = new(1);
    readonly Sql sql;

    public Database(BackendOptions options)
    {
        var file = new SqliteConnectionStringBuilder { DataSource = Path.Combine(options.DataFolder, "zorvel.db"), Pooling = false };
        sql = new Sql(new SqliteConnection(file.ToString()));

        // A commit has reached the operating system before it is acknowledged, so it survives the death of the process.
        sql.Script("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;");
        Run(Schema.Migrate);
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

    T Transact<T>(Func<Sql, T> work)
    {
        try
        {
            sql.Execute($"BEGIN IMMEDIATE");
            var result = work(sql);
            sql.Execute($"COMMIT");
            return result;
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
