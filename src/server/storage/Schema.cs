namespace Spinhold.Server;

/// <summary>
/// The named steps that build the database, each run once per file. A step that makes tables holds their whole present
/// shape. A change to them is also an upgrade of the step, which brings the tables of a file made before the change to
/// that shape and runs only on such a file.
/// </summary>
internal sealed class Schema
{
    private readonly OrderedDictionary<string, (string Sql, List<(string Name, string Sql)> Upgrades)> steps = [];

    public void Add(string name, string sql) => steps.Add(name, (sql, []));

    /// <summary>Brings the tables of the step <paramref name="of"/> from an earlier shape towards the present one.</summary>
    public void Upgrade(string of, string name, string sql) => steps[of].Upgrades.Add((name, sql));

    public void Apply(Transaction transaction)
    {
        transaction.Execute("CREATE TABLE IF NOT EXISTS schema_steps (name TEXT PRIMARY KEY) STRICT");
        foreach (var (name, (sql, upgrades)) in steps)
        {
            var made = Record(transaction, name);
            if (made)
                transaction.Execute(sql);
            foreach (var upgrade in upgrades)
            {
                if (Record(transaction, upgrade.Name) && !made)
                    transaction.Execute(upgrade.Sql);
            }
        }
    }

    /// <summary>Whether the step is new to the file.</summary>
    private static bool Record(Transaction transaction, string name) =>
        transaction.Execute("INSERT OR IGNORE INTO schema_steps (name) VALUES (@name)", new { name }) == 1;
}
