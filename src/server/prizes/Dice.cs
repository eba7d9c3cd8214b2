namespace Spinhold.Server;

/// <summary>An entry of a table that is drawn from by chance.</summary>
internal interface IWeighted
{
    int Weight { get; }
}

/// <summary>The server's luck.</summary>
internal sealed class Dice(int? seed)
{
    private readonly Random random = seed is { } value ? new Random(value) : new Random();

    /// <summary>A number from 0 to <paramref name="sides"/> - 1.</summary>
    public int Roll(int sides)
    {
        lock (random)
            return random.Next(sides);
    }

    /// <summary>So many different entries, or all if there are fewer.</summary>
    public List<T> Pick<T>(IEnumerable<T> pool, int count) => [.. pool.OrderBy(_ => Roll(int.MaxValue)).Take(count)];

    public T Draw<T>(IReadOnlyList<T> table) where T : IWeighted
    {
        var roll = Roll(table.Sum(entry => entry.Weight));
        return table.First(entry => (roll -= entry.Weight) < 0);
    }
}
