using System.Text.Json.Serialization;

namespace Spinhold.Server;

/// <summary>A reward, as title files hold it and as the client receives it.</summary>
internal sealed record Prize
{
    public IReadOnlyList<string> BundledItems { get; init; } = [];

    public IReadOnlyList<string> Lootboxes { get; init; } = [];

    [JsonIgnore]
    public IReadOnlyDictionary<string, int> BundledVirtualCurrencies { get; init; } = new Dictionary<string, int>();

    // A client reads the balances again for any currency table, even an empty one, so a prize of items alone has none.
    [JsonInclude, JsonPropertyName(nameof(BundledVirtualCurrencies))]
    private IReadOnlyDictionary<string, int>? CurrencyTable
    {
        get => BundledVirtualCurrencies.Count > 0 ? BundledVirtualCurrencies : null;
        init => BundledVirtualCurrencies = value ?? new Dictionary<string, int>();
    }

    public static Prize Sum(IReadOnlyList<Prize> prizes) => new()
    {
        BundledItems = [.. prizes.SelectMany(prize => prize.BundledItems)],
        Lootboxes = [.. prizes.SelectMany(prize => prize.Lootboxes)],
        BundledVirtualCurrencies = prizes.SelectMany(prize => prize.BundledVirtualCurrencies)
            .GroupBy(amount => amount.Key, amount => amount.Value)
            .ToDictionary(currency => currency.Key, currency => currency.Sum()),
    };

    /// <summary>Hands everything to the call's player.</summary>
    public void Grant(Call call)
    {
        var catalog = call.Title.Get<ItemCatalog>();
        Wallet.Credit(call, BundledVirtualCurrencies);
        foreach (var id in BundledItems.Concat(Lootboxes))
            Inventory.Grant(call, catalog.Get(id));
    }

    /// <summary>For a title file's check: everything named must exist.</summary>
    public void Check(TitleData title)
    {
        var catalog = title.Get<ItemCatalog>();
        title.Get<Currencies>().CheckAmounts(BundledVirtualCurrencies);
        foreach (var id in BundledItems)
            TitleRule.Holds(catalog.Find(id) is { Kind: ItemKind.Item }, $"the prize '{id}' is not an item");
        foreach (var id in Lootboxes)
            TitleRule.Holds(catalog.Find(id) is { Kind: ItemKind.LootBox }, $"the prize '{id}' is not a loot box");
    }
}
