namespace Spinhold.Server;

/// <summary>Prizes that each player receives once in the account's life.</summary>
internal static class OneTimePrizes
{
    public static void Register(ServerSetup server) => server.Schema.Add("one-time prizes", """
        CREATE TABLE granted_prizes (
            player_id TEXT NOT NULL REFERENCES players,
            occasion TEXT NOT NULL,
            PRIMARY KEY (player_id, occasion)
        ) STRICT, WITHOUT ROWID;
        """);

    /// <returns>False, granting nothing, when the player has had this occasion's prize before.</returns>
    public static bool Grant(Call call, string occasion, Prize prize)
    {
        const string Record = "INSERT OR IGNORE INTO granted_prizes (player_id, occasion) VALUES (@PlayerId, @occasion)";
        if (call.Execute(Record, new { call.PlayerId, occasion }) == 0)
            return false;
        prize.Grant(call);
        return true;
    }
}
