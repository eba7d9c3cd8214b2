using System.Data;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Spinhold.Server;

/// <summary>
/// A database connection that keeps its statements compiled, since compiling a short query costs more than running it.
/// Values therefore always go into parameters, never into the SQL text. One thread uses it at a time.
/// </summary>
internal sealed class Connection : IDisposable
{
    private readonly SqliteConnection sqlite;
    private readonly Dictionary<string, SqliteCommand> compiled = [];

    static Connection() => RowMapping.Install();

    public Connection(string path, string pragmas)
    {
        sqlite = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        sqlite.Open();
        Execute(pragmas);
    }

    /// <summary>False also after SQLite has rolled back by itself, as it may when the disk is full.</summary>
    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(sqlite.Handle) == 0;

    public int Execute(string sql, object? parameters = null) => Bind(sql, parameters).ExecuteNonQuery();

    public List<T> Query<T>(string sql, object? parameters)
    {
        using var rows = Bind(sql, parameters).ExecuteReader();
        return [.. rows.Parse<T>()];
    }

    public List<T> Query<T>(string sql, object? parameters, Func<IDataRecord, T> read)
    {
        using var rows = Bind(sql, parameters).ExecuteReader();
        List<T> found = [];
        while (rows.Read())
            found.Add(read(rows));
        return found;
    }

    public void Dispose()
    {
        foreach (var command in compiled.Values)
            command.Dispose();
        sqlite.Dispose();
    }

    private SqliteCommand Bind(string sql, object? parameters)
    {
        if (!compiled.TryGetValue(sql, out var command))
            compiled[sql] = command = new SqliteCommand(sql, sqlite);

        command.Parameters.Clear();
        if (parameters is IReadOnlyDictionary<string, object?> named)
        {
            foreach (var (name, value) in named)
                Add(command, name, value);
        }
        else
        {
            foreach (var property in parameters?.GetType().GetProperties() ?? [])
                Add(command, property.Name, property.GetValue(parameters));
        }

        return command;
    }

    private static void Add(SqliteCommand command, string name, object? value) =>
        command.Parameters.AddWithValue($"@{name}", value is DateTime time ? RowMapping.Stored(time) : value ?? DBNull.Value);
}
