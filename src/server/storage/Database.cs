using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Spinhold.Server;

/// <summary>
/// The SQLite file. Writers take turns on one connection, so a check and the change it allows can't be separated;
/// readers work on snapshots of their own and never wait.
/// </summary>
sealed class Database : IDisposable
{
    const string FileName = "server.db";

    readonly string connectionString;
    readonly TimeProvider time;
    readonly TitleData title;
    readonly Dice dice;
    readonly SqliteConnection writer;
    readonly SemaphoreSlim writerTurn = new(1);
    readonly ConcurrentBag<SqliteConnection> idleReaders = [];

    static Database() => RowMapping.Install();

    public Database(ServerOptions options, TitleData title)
    {
        this.title = title;
        time = options.Time;
        dice = new Dice(options.Seed);
        var path = Path.Combine(PrivateFolder.Create(options.DataFolder), FileName);
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        writer = Open("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
    }

    public T Read<T>(Func<Transaction, T> work)
    {
        var reader = idleReaders.TryTake(out var idle) ? idle : Open("PRAGMA query_only = ON");
        try
        {
            return Run(reader, work);
        }
        finally
        {
            idleReaders.Add(reader);
        }
    }

    /// <summary>Completes once the work is on disk. An exception undoes all of it.</summary>
    public async Task<T> WriteAsync<T>(Func<Transaction, T> work)
    {
        await writerTurn.WaitAsync();
        try
        {
            return Run(writer, work);
        }
        finally
        {
            writerTurn.Release();
        }
    }

    public Task WriteAsync(Action<Transaction> work) => WriteAsync(transaction =>
    {
        work(transaction);
        return true;
    });

    public void Dispose()
    {
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
        writer.Dispose();
        writerTurn.Dispose();
    }

    T Run<T>(SqliteConnection connection, Func<Transaction, T> work)
    {
        using var transaction = connection.BeginTransaction(deferred: connection != writer);
        var result = work(new Transaction(connection, time.GetUtcNow().UtcDateTime, title, dice));
        transaction.Commit();
        return result;
    }

    SqliteConnection Open(string pragmas)
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        connection.Execute(pragmas);
        return connection;
    }
}
