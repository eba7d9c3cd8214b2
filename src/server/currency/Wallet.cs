/*
 * Reads and changes the balances of the player who makes the call. Credits and charges both end in
 * Change, which works out the new balance, refuses it when out of range and only then stores it.
 */
namespace Spinhold.Server;

/// <summary>The balances of a call's player, which never fall below zero or overflow.</summary>
internal static class Wallet
{
    /// <summary>Every currency of the title, in the title's order.</summary>
    public static Dictionary<string, int> Balances(Call call)
    {
        var held = call.Query<(string, int)>(
            "SELECT currency, amount FROM balances WHERE player_id = @PlayerId", new { call.PlayerId }).ToDictionary();
        // Currencies without a row come out as 0, and rows whose currency has left the title are
        // left out.
        return call.Title.Get<Currencies>().Names.Keys.ToDictionary(code => code, held.GetValueOrDefault);
    }

    /// <returns>The new balance.</returns>
    public static int Credit(Call call, string currency, int amount) => Change(call, currency, NotNegative(amount));

    public static void Credit(Call call, IReadOnlyDictionary<string, int> amounts)
    {
        foreach (var (currency, amount) in amounts)
            Credit(call, currency, amount);
    }

    /// <returns>The new balance.</returns>
    public static int Charge(Call call, string currency, int amount) => Change(call, currency, -NotNegative(amount));

    /// <summary>
    /// Checked before Charge flips the sign: a charge of -5 would otherwise become a credit of 5.
    /// Zero is allowed.
    /// </summary>
    private static int NotNegative(int amount) => amount >= 0 ? amount : throw Refusal.Invalid("An amount can't be negative.");

    private static int Change(Call call, string currency, int change)
    {
        // Refuses an unknown code first, so the lookup in Balances below finds its key.
        var name = call.Title.Get<Currencies>().NameOf(currency);
        // The sum is a long so that it can't wrap: 2147483647 + 1 gives 2147483648, which the
        // upper check refuses, where an int would turn negative.
        var balance = (long)Balances(call)[currency] + change;
        if (balance < 0)
            throw new Refusal(ServiceErrorCode.InsufficientFunds, $"You don't have enough {name}.");
        Require.That(balance <= int.MaxValue, $"You can't hold any more {name}.");
        call.Execute(
            "REPLACE INTO balances (player_id, currency, amount) VALUES (@PlayerId, @currency, @balance)",
            new { call.PlayerId, currency, balance });
        return (int)balance;
    }
}
