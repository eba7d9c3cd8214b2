using System.Collections.Concurrent;

namespace Spinhold.Server;

/// <summary>
/// The SQLite file. Writers take turns on one connection, so a check and the change it allows can't be separated;
/// readers work on snapshots of their own and never wait.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    private readonly string path;
    private readonly TimeProvider time;
    private readonly TitleData title;
    private readonly Dice dice;
    private readonly Connection writer;
    private readonly SemaphoreSlim writerTurn = new(1);
    private readonly ConcurrentBag<Connection> idleReaders = [];

    public Database(ServerOptions options, TitleData title)
    {
        this.title = title;
        time = options.Time;
        dice = new Dice(options.Seed);
        path = Path.Combine(PrivateFolder.Create(options.DataFolder), FileName);
        writer = new Connection(path, "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
    }

    public T Read<T>(Func<Transaction, T> work)
    {
        var reader = idleReaders.TryTake(out var idle) ? idle : new Connection(path, "PRAGMA query_only = ON");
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

    /// <summary>
    /// Runs the work on a snapshot, beside any writer; only when it calls <see cref="Transaction.StartWriting"/> does it
    /// run again, alone, as a write. Work that mostly finds nothing to change thus seldom waits for its turn.
    /// </summary>
    public async Task<T> ReadFirstAsync<T>(Func<Transaction, T> work)
    {
        try
        {
            return Read(work);
        }
        catch (WriterNeeded)
        {
            return await WriteAsync(work);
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

    private T Run<T>(Connection connection, Func<Transaction, T> work)
    {
        connection.Execute(connection == writer ? "BEGIN IMMEDIATE" : "BEGIN");
        try
        {
            var result = work(new Transaction(connection, connection == writer, time.GetUtcNow().UtcDateTime, title, dice));
            connection.Execute("COMMIT");
            return result;
        }
        finally
        {
            if (connection.InTransaction)
                connection.Execute("ROLLBACK");
        }
    }
}
