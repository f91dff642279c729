using Microsoft.Data.Sqlite;

namespace Zorvel.Backend.Storage;

/// <summary>The file behind <see cref="Database"/>: checked before anything is written to it, and named in every complaint about it.</summary>
static class DatabaseFile
{
    const int Corrupt = 11, Full = 13, CannotOpenIt = 14, ReadOnly = 8, NotADatabase = 26;

    const string Recovery =
        "put back a copy of the file, or move it aside, with any -wal and -shm files beside it, to start with an empty one.";

    /// <summary>
    /// Refuses a file that SQLite finds malformed. It is read through a connection that cannot write, and the companion files that
    /// reading makes are removed again, so that a refused file is left exactly as it was found, log of unfinished writes included.
    /// </summary>
    public static void Check(string file)
    {
        if (!File.Exists(file))
            return;
        string[] madeByReading = [.. new[] { file + "-wal", file + "-shm" }.Where(companion => !File.Exists(companion))];
        string verdict;
        try
        {
            var readOnly = new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
            using var connection = new SqliteConnection(readOnly.ToString());
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
            verdict = (check.ExecuteScalar() as string ?? "no verdict").ReplaceLineEndings(" ").Replace("*** in database main *** ", "", StringComparison.Ordinal);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            verdict = Reason(error);
        }

        if (verdict == "ok")
            return;
        foreach (string companion in madeByReading)
            File.Delete(companion);
        throw new InvalidOperationException($"The database {file} is damaged ({verdict}). The backend has left it as it is: {Recovery}");
    }

    public static bool IsDamage(SqliteException error) => (error.SqliteErrorCode & 0xFF) is Corrupt or NotADatabase;

    /// <summary>What the log says when a request meets a damaged page, which the check at start cannot have seen coming.</summary>
    public static string DamagedWhileRunning(string file, SqliteException error) =>
        $"The database {file} is damaged ({Reason(error)}): the requests that need its damaged part fail. Stop the backend, then {Recovery}";

    /// <summary>Why the file could not be opened or brought up to date, in words that say what to do.</summary>
    public static InvalidOperationException CannotOpen(string file, Exception error) => new(
        ((error as SqliteException)?.SqliteErrorCode & 0xFF) switch
        {
            Corrupt or NotADatabase => $"The database {file} is damaged ({Reason((SqliteException)error)}): {Recovery}",
            Full => $"The database {file} cannot be written: its disk is full. Free some space and start again.",
            ReadOnly or CannotOpenIt => WriteAccess(file),
            _ => $"The database {file} cannot be opened: {error.Message}",
        },
        error);

    /// <summary>SQLite's own words, without the number and quotes that the exception adds.</summary>
    static string Reason(SqliteException error) => SQLitePCL.raw.sqlite3_errstr(error.SqliteErrorCode).utf8_to_string();

    public static string WriteAccess(string file) =>
        $"The database {file} cannot be written. Give the backend's user write access to it and to its folder, or choose another place with --data DIR.";
}
