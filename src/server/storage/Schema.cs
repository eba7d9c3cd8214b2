namespace Spinhold.Server;

/// <summary>The named steps that build the database. Each runs once per file, so change a table with a new step.</summary>
internal sealed class Schema
{
    private readonly OrderedDictionary<string, string> steps = [];

    public void Add(string name, string sql) => steps.Add(name, sql);

    public void Apply(Transaction transaction)
    {
        transaction.Execute("CREATE TABLE IF NOT EXISTS schema_steps (name TEXT PRIMARY KEY) STRICT");
        foreach (var (name, sql) in steps)
        {
            if (transaction.Execute("INSERT OR IGNORE INTO schema_steps VALUES (@name)", new { name }) == 1)
                transaction.Execute(sql);
        }
    }
}
