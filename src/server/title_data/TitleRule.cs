namespace Spinhold.Server;

/// <summary>What title files must keep to. A broken rule stops the server from starting.</summary>
internal static class TitleRule
{
    public static void Holds(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }

    public static void Unique(IEnumerable<string> ids)
    {
        HashSet<string> seen = [];
        foreach (var id in ids)
            Holds(seen.Add(id), $"the id '{id}' is used twice");
    }

    public static void Drawable(IReadOnlyList<IWeighted> table, string what) =>
        Holds(table.Count > 0 && table.All(entry => entry.Weight > 0), $"{what} needs entries, each with a weight above zero");
}
