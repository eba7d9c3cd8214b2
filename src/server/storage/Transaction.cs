using System.Data;

namespace Spinhold.Server;

/// <summary>
/// One unit of work: its SQL, its moment in time, and the title's data and dice. The parameters of its SQL are an object's
/// properties, or a dictionary's entries where the SQL is put together at run time.
/// </summary>
/// <param name="writes">False on a snapshot, which can change nothing.</param>
internal class Transaction(Connection connection, bool writes, DateTime now, TitleData title, Dice dice)
{
    private readonly Connection connection = connection;
    private readonly bool writes = writes;

    protected Transaction(Transaction other) : this(other.connection, other.writes, other.Now, other.Title, other.Dice)
    {
    }

    /// <summary>In UTC, and the same throughout the transaction.</summary>
    public DateTime Now => now;

    public TitleData Title => title;

    public Dice Dice => dice;

    /// <summary>The same transaction, acting for <paramref name="player"/>, whose request came from
    /// <paramref name="origin"/>.</summary>
    public Call For(Caller player, string origin = "") => new(this, player, origin);

    /// <summary>
    /// Lets a route that reads first go on to change something. On a snapshot it ends the work, which then runs again
    /// from the start, alone and with the latest data; where the transaction writes it does nothing.
    /// </summary>
    public void StartWriting()
    {
        if (!writes)
            throw new WriterNeeded();
    }

    /// <summary>Runs statements and gives the number of rows they changed.</summary>
    public int Execute(string sql, object? parameters = null) => connection.Execute(sql, parameters);

    /// <summary>Rows as single values, tuples, or records whose parameters are the columns in order.</summary>
    public List<T> Query<T>(string sql, object? parameters = null) => connection.Query<T>(sql, parameters);

    /// <summary>Rows as the given function reads them, for a shape that no record spells out.</summary>
    public List<T> Query<T>(string sql, object? parameters, Func<IDataRecord, T> read) => connection.Query(sql, parameters, read);

    /// <summary>The first row, or the default when there is none.</summary>
    public T? Find<T>(string sql, object? parameters = null) => Query<T>(sql, parameters).FirstOrDefault();

    /// <summary>Runs a step that the rest can do without. If it is refused, only its own changes are undone.</summary>
    public void Attempt(Action step)
    {
        Execute("SAVEPOINT attempt");
        try
        {
            step();
        }
        catch (Refusal)
        {
            Execute("ROLLBACK TO attempt");
        }

        Execute("RELEASE attempt");
    }
}

/// <summary>Thrown on a snapshot by <see cref="Transaction.StartWriting"/>.</summary>
internal sealed class WriterNeeded : Exception
{
    public WriterNeeded()
        : base("This work must run where it can write.")
    {
    }
}
