/*
 * Holds the title's currency names by code, answers lookups with a refusal for unknown codes, and
 * checks the amounts that other title files mention.
 */
namespace Spinhold.Server;

/// <summary>The title's currencies: their names by code.</summary>
internal sealed record Currencies(OrderedDictionary<string, string> Names) : ITitleFile
{
    public string NameOf(string code) =>
        Names.GetValueOrDefault(code) ?? throw new Refusal(ServiceErrorCode.InvalidVirtualCurrency, "There is no such currency.");

    public void Check(TitleData title) => TitleRule.Holds(Names.Count > 0, "there is no currency");

    /// <summary>
    /// An empty set passes, which is how an item without prices is accepted; a listed amount of 0
    /// fails.
    /// </summary>
    public void CheckAmounts(IReadOnlyDictionary<string, int> amounts)
    {
        foreach (var (code, amount) in amounts)
        {
            TitleRule.Holds(Names.ContainsKey(code), $"there is no currency '{code}'");
            TitleRule.Holds(amount > 0, $"an amount of '{code}' is not above zero");
        }
    }
}
