/*
 * Sets up currency for the server: the title file with the names, the balances table, and the two
 * functions that change a balance through Wallet and answer with the new one.
 */
namespace Spinhold.Server;

internal static class CurrencyFeature
{
    private sealed record Request(string Currency, int Amount);

    public static void Register(ServerSetup server)
    {
        server.Title.Load<Currencies>("currencies.json");
        // A player has no row for a currency until its first change, and Wallet reads that as
        // zero. The range is that of a non-negative int.
        server.Schema.Add("balances", """
            CREATE TABLE balances (
                player_id TEXT NOT NULL REFERENCES players,
                currency TEXT NOT NULL,
                amount INTEGER NOT NULL CHECK (amount BETWEEN 0 AND 2147483647),
                PRIMARY KEY (player_id, currency)
            ) STRICT, WITHOUT ROWID;
            """);
        server.Functions.Write<Request>("AddVirtualCurrency", (call, request) =>
            new { Balance = Wallet.Credit(call, request.Currency, request.Amount) });
        server.Functions.Write<Request>("DecreaseVirtualCurrency", (call, request) =>
            new { Balance = Wallet.Charge(call, request.Currency, request.Amount) });
    }
}
