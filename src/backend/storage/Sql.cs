using System.Data;
using Microsoft.Data.Sqlite;

namespace Zorvel.Backend.Storage;

/// <summary>Runs statements written as interpolated strings. Every hole becomes a parameter, never statement text.</summary>
public sealed class Sql
{
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];

    internal Sql(SqliteConnection connection)
    {
        this.connection = connection;
        connection.Open();
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString statement) => Bind(statement).ExecuteNonQuery();

    /// <summary>The first value of the first row; 0 when there is none.</summary>
    public long Number(FormattableString query) => Bind(query).ExecuteScalar() as long? ?? 0;

    public string? Text(FormattableString query) => Bind(query).ExecuteScalar() as string;

    public byte[]? Bytes(FormattableString query) => Bind(query).ExecuteScalar() as byte[];

    public List<T> Rows<T>(FormattableString query, Func<IDataRecord, T> read)
    {
        using var reader = Bind(query).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>Times are stored as Unix milliseconds.</summary>
    public static DateTimeOffset Time(long stored) => DateTimeOffset.FromUnixTimeMilliseconds(stored);

    internal void Script(string statements)
    {
        using var command = new SqliteCommand(statements, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>SQLite opens a file that it may not write for reading alone, and says so only when asked.</summary>
    internal bool IsReadOnly => SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1;

    /// <summary>Rows changed by every statement so far on this connection.</summary>
    internal long TotalChanges => SQLitePCL.raw.sqlite3_total_changes(connection.Handle);

    internal void RollBackIfOpen()
    {
        if (connection.Handle is { } handle && SQLitePCL.raw.sqlite3_get_autocommit(handle) == 0)
            Execute($"ROLLBACK");
    }

    internal void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    SqliteCommand Bind(FormattableString statement)
    {
        if (!prepared.TryGetValue(statement.Format, out var command))
        {
            string[] names = [.. Enumerable.Range(0, statement.ArgumentCount).Select(index => "$p" + index)];
            prepared[statement.Format] = command = new SqliteCommand(string.Format(statement.Format, names), connection);
            command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
        }

        for (int i = 0; i < statement.ArgumentCount; i++)
        {
            object? value = statement.GetArgument(i);
            command.Parameters[i].Value = value is DateTimeOffset time ? time.ToUnixTimeMilliseconds() : value ?? DBNull.Value;
        }

        return command;
    }
}
